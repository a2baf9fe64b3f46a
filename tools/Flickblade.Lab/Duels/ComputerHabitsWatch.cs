using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.ChargeBlades;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Scenes;

namespace Flickblade.Lab.Duels;

/// <summary>Watches the computer's arm driver and weapon frame by frame and counts its habits.</summary>
public sealed class ComputerHabitsWatch
{
    private readonly int[] choiceFrames = new int[5];
    private readonly List<WeaponDrive> drives = new();
    private readonly Dictionary<WeaponDrive, int> lastCooldown = new();
    private readonly Dictionary<WeaponDrive, int> lastBurst = new();
    private PlayerDirection? arm;
    private bool shieldWasUp;
    private int shields;
    private int powers;

    /// <summary>Reads the computer's state after a frame.</summary>
    public void Watch(Scene scene)
    {
        arm ??= scene.Find(FightNames.RightArmEnd)?.Get<PlayerDirection>();
        if (arm is null || !arm.AI)
            return;
        choiceFrames[(int)arm.LastChoice]++;
        var shieldUp = arm.Shield?.ActiveInScene == true;
        if (shieldUp && !shieldWasUp)
            shields++;
        shieldWasUp = shieldUp;
        CountPowers(scene);
    }

    /// <summary>A power resets its weapon's cool-down upward; the cool-down only ever falls otherwise.</summary>
    private void CountPowers(Scene scene)
    {
        drives.Clear();
        if (scene.Find(FightNames.RightRoot) is not { } figure)
            return;
        foreach (var drive in figure.GetAllInChildren<WeaponDrive>())
            if (drive.PlayerOneOrTwo && drive.Object.ActiveInScene)
                drives.Add(drive);
        foreach (var drive in drives)
        {
            if (lastCooldown.TryGetValue(drive, out var last) && drive.Cooldown > last)
                powers++;
            lastCooldown[drive] = drive.Cooldown;
            // A gas blade has no cool-down: its burst count starts anew at each power.
            if (drive is GasBlade gas)
            {
                if (lastBurst.TryGetValue(drive, out var burst) && gas.RecupHit > burst)
                    powers++;
                lastBurst[drive] = gas.RecupHit;
            }
        }
    }

    public ComputerHabits Habits =>
        new(
            choiceFrames[(int)PlayerDirection.Choice.Seek],
            choiceFrames[(int)PlayerDirection.Choice.Wander],
            choiceFrames[(int)PlayerDirection.Choice.Shield],
            choiceFrames[(int)PlayerDirection.Choice.Jump],
            choiceFrames[(int)PlayerDirection.Choice.Idle],
            shields,
            powers
        );
}
