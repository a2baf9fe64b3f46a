using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;

namespace Flickblade.Lab.Duels;

/// <summary>
/// A simple player for one fighter: it aims at the opponent through the real stick of its side (a
/// pad's stick, so any angle) and now and then lets go, which is a flick.
/// </summary>
public sealed class DuelBot
{
    /// <summary>Frames the stick stays at rest for a flick.</summary>
    private const int RestFrames = 3;

    private readonly Random random;
    private readonly StickSide side;
    private int framesToFlick;
    private int resting;

    public DuelBot(int seed, StickSide side)
    {
        random = new Random(seed);
        this.side = side;
        framesToFlick = NextFlick();
    }

    private int NextFlick() => random.Next(40, 140);

    /// <summary>Pushes the stick for this frame, before the run advances.</summary>
    public void Play(GameRun run)
    {
        var left = run.Scene.Find(FightNames.LeftTorso);
        var right = run.Scene.Find(FightNames.RightTorso);
        var (me, them) = side == StickSide.Left ? (left, right) : (right, left);
        if (me is null || them is null)
            return;
        if (resting > 0)
        {
            resting--;
            run.Input.PadStick(side, Vector2.Zero);
            return;
        }
        var aim =
            them.Position - me.Position + new Vector2(0, (float)(random.NextDouble() * 4 - 1.5));
        if (aim.LengthSquared() < 1e-4f)
            aim = Vector2.UnitX;
        run.Input.PadStick(side, Vector2.Normalize(aim));
        if (--framesToFlick <= 0)
        {
            resting = RestFrames;
            framesToFlick = NextFlick();
        }
    }
}
