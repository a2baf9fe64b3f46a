using Flickblade.Platform.Scenes;

namespace Flickblade.Game.FightSetup;

/// <summary>
/// A line of advice shown when a fight starts, hidden again after a while, or as soon as something stops
/// time (a result or pause panel), so that it never lies over a panel.
/// </summary>
public sealed class StartHint : Component, IFrame
{
    /// <summary>How long the hint stays, in seconds of real time.</summary>
    public float Seconds = 4f;

    /// <summary>Real time the hint has been up, in seconds.</summary>
    private float shown;

    protected override void OnSwitchedOn() => shown = 0;

    public void OnFrame()
    {
        shown += Clock.RealFrameSeconds;
        if (shown >= Seconds || Clock.TimeScale == 0)
            Object.SetActive(false);
    }
}
