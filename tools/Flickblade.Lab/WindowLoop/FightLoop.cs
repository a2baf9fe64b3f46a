using Flickblade.Desktop.Hosting;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Lab.WindowLoop;

/// <summary>
/// For measuring the window over long play: plays fight after fight, each ended a second in by
/// emptying one health bar, then taken again from its result panel, and reports the memory and the draw
/// calls a frame every ten fights. The game closes after the last.
/// </summary>
internal sealed class FightLoop(
    int fights,
    Action<string> report,
    Action stop,
    Func<long> textureBytes,
    Func<int> drawCalls
)
{
    private long frames;
    private long calls;
    private int mostCalls;

    /// <summary>Game seconds a fight runs before its bar is emptied: the fighters are in and moving.</summary>
    private const double FightSeconds = 1;

    private static readonly string[] Retakes = ["Again", "Next"];

    private Scene? fight;
    private double began;
    private bool knocked;
    private int played;

    public void AfterFrame(GameRun run)
    {
        var drawn = drawCalls();
        (frames, calls, mostCalls) = (frames + 1, calls + drawn, Math.Max(mostCalls, drawn));
        if (run.Scene.Name != MenuNames.FightScene)
            return;
        if (!ReferenceEquals(fight, run.Scene))
        {
            fight = run.Scene;
            began = run.Clock.Time;
            knocked = false;
            return;
        }
        if (!knocked && run.Clock.Time - began >= FightSeconds)
        {
            if (run.Scene.FindAll<HealthPower>(includeInactive: false).FirstOrDefault() is { } bar)
            {
                bar.Hp = 0;
                knocked = true;
            }
            return;
        }
        if (!knocked)
            return;
        var retake = run
            .Scene.FindAll<UiButton>(includeInactive: false)
            .FirstOrDefault(b => Retakes.Contains(b.Object.Name) && b.Interactable);
        if (retake is null)
            return;
        played++;
        if (played % 10 == 0 || played == 1)
        {
            report(
                $"{played} fights played: {Resident.Summary(textureBytes())}; {(double)calls / Math.Max(1, frames):0.0} draw calls a frame, {mostCalls} at most."
            );
            (frames, calls, mostCalls) = (0, 0, 0);
        }
        if (played >= fights)
            stop();
        else
            retake.Click();
        fight = null;
    }
}
