/*
 * Supplies the bench with a survival fight: Start opens the duel scene and moves on to the level
 * through Reload, Steer lets the bot push its stick before each frame, and Over tells the
 * measuring loop when to call Reload again.
 */
using Flickblade.Desktop.Hosting;
using Flickblade.Game.Fighters;
using Flickblade.Game.Survival;
using Flickblade.Lab.Duels;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Input;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;

namespace Flickblade.Lab.Bench;

/// <summary>A survival level with a bot on fighter 1, started over whenever the fighter falls or clears it.</summary>
public sealed class SurvivalCase(int seed, int level) : BenchCase
{
    private readonly SurvivalRun.SurvivalBot bot = new(seed, StickSide.Left, FightNames.LeftTorso);

    public override string Name => "survival";

    public override GameRun Start()
    {
        var run = RunFactory.Create(
            ProgressStore.InMemory(),
            seed,
            new GameLog(e => Console.Error.WriteLine(e)),
            firstScene: "duel"
        );
        // This frame runs before BenchMeasure attaches its step meter, so it enters no figure.
        run.Frame(BenchClock.FrameSeconds, BenchClock.Date, BenchClock.Width, BenchClock.Height);
        Reload(run);
        return run;
    }

    public override void Steer(GameRun run) => bot.Play(run);

    /// <summary>
    /// A missing level object or fighter counts as over too, because the negated pattern also
    /// matches null; a missing win panel does not.
    /// </summary>
    public override bool Over(GameRun run) =>
        run.Scene.FindFirst<Createrrain>()?.JoueurVIe is not { Hp: > 0 }
        || run.Scene.FindAny("survivalwinpanel") is { ActiveSelf: true };

    public override void Reload(GameRun run) => SurvivalRun.ChooseSurvival(run, level, false);

    /// <summary>Enemies of the level still standing.</summary>
    public static int Up(GameRun run) =>
        run.Scene.FindFirst<Createrrain>() is { } levels
            ? levels.aiplayer.Count(e => e is { ActiveSelf: true })
            : 0;
}
