namespace Flickblade.Lab.Duels;

/// <summary>
/// What the computer's fighter did in one fight: how long it spent on each choice, in frames, and how
/// often it raised its shield and fired its weapon's power.
/// </summary>
public readonly record struct ComputerHabits(
    int SeekFrames,
    int WanderFrames,
    int ShieldFrames,
    int JumpFrames,
    int IdleFrames,
    int Shields,
    int Powers
)
{
    public int Frames => SeekFrames + WanderFrames + ShieldFrames + JumpFrames + IdleFrames;
}
