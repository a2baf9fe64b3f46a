namespace Flickblade.Desktop.Window;

/// <summary>
/// Keeps the window to the display's refresh rate when presenting a frame does not wait for the display (no
/// vertical sync: a virtual display, some drivers): frames are due at a steady interval, and a frame that came
/// a little late is made up by the next, so that the average is the display's rate. When presenting does wait,
/// the display sets the pace and frames are only kept from coming much faster than it.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>The rate assumed when the display does not say its own, or says something no display has.</summary>
    public const double UnknownRefreshHz = 60;

    /// <summary>Frames in a row that decide whether presenting waits.</summary>
    private const int Decisive = 8;

    /// <summary>While presenting waits, frames come no closer than this part of the interval.</summary>
    private const double WaitingSpacing = 0.9;

    private TimeSpan due;
    private bool started;
    private int waitedInARow;
    private int quickInARow;
    private bool slept;

    public FramePacer(double refreshHz) => SetRefreshRate(refreshHz);

    public TimeSpan Interval { get; private set; }

    /// <summary>True once presenting has been seen to wait for the display, frame after frame.</summary>
    public bool PresentWaits { get; private set; }

    /// <summary>Follows the display the window is on; the rate it gives, or 60 Hz when it gives none.</summary>
    public void SetRefreshRate(double refreshHz) =>
        Interval = TimeSpan.FromSeconds(
            1 / (refreshHz is >= 20 and <= 1000 ? refreshHz : UnknownRefreshHz)
        );

    /// <summary>How long to wait, from <paramref name="now"/>, before the next frame begins.</summary>
    public TimeSpan WaitBefore(TimeSpan now)
    {
        if (!started)
        {
            started = true;
            due = now;
        }
        // More than a frame behind (a long frame, a stall): start afresh from now, rather than hurry through
        // a row of short frames to catch up.
        if (due < now - Interval)
            due = now;
        var wait = due > now ? due - now : TimeSpan.Zero;
        slept = wait > TimeSpan.Zero;
        var begins = now + wait;
        due = PresentWaits ? begins + Interval * WaitingSpacing : due + Interval;
        return wait;
    }

    /// <summary>
    /// Told how long presenting the frame took, from which it is judged whether presenting waits for the
    /// display. A long present is evidence only when the frame was not held back first: a slow copy to the
    /// screen is long too, but a frame that the pacer held is then still held, while a display that waits
    /// keeps frames so far apart that the pacer never has to.
    /// </summary>
    public void Presented(TimeSpan took)
    {
        var waited = took >= Interval / 4 && !slept;
        var quick = took < Interval / 4 || (slept && PresentWaits);
        if (waited)
        {
            waitedInARow++;
            quickInARow = 0;
        }
        else if (quick)
        {
            quickInARow++;
            waitedInARow = 0;
        }
        if (waitedInARow >= Decisive)
            PresentWaits = true;
        else if (quickInARow >= Decisive)
            PresentWaits = false;
    }
}
