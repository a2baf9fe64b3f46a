/*
 * Checks FramePacer without real waiting, by running a frame loop on a simulated clock in
 * milliseconds. For each frame, Simulate asks the pacer how long to wait, adds the work and
 * presenting times of a Machine, and reports the presenting time back. The tests then judge the
 * frame count or the gaps between frame starts.
 */
using Flickblade.Desktop.Window;
using Xunit;

namespace Flickblade.Tests.Desktop.Window;

public sealed class FramePacerTests
{
    /// <summary>A display and a machine: how the host's frame loop would run on them, in simulated time.</summary>
    public sealed record Machine(
        double ReportedHz,
        double TrueHz,
        bool VerticalSync,
        double WorkMs,
        double PresentMs = 0.3,
        double SleepOvershootMs = 0.1
    );

    /// <summary>
    /// The last two numbers bound the frames begun in 12 seconds: 60 Hz gives 720, and a true 60.3
    /// Hz gives 723.6. When work and presenting outlast a frame they set the pace, as 25 + 0.3 ms
    /// gives about 474.
    /// </summary>
    public static TheoryData<string, Machine, int, int> Displays =>
        new()
        {
            { "60 Hz, presenting does not wait", new(60, 60, false, 3), 719, 721 },
            { "144 Hz, presenting does not wait", new(144, 144, false, 3), 1726, 1729 },
            { "a display that gives no rate", new(0, 60, false, 3), 719, 721 },
            { "a display that gives an absurd rate", new(100_000, 60, false, 3), 719, 721 },
            // The display waits, and runs a little faster than it says: no frame may miss its turn.
            { "60 Hz with vertical sync, truly 60.3 Hz", new(60, 60.3, true, 5), 722, 724 },
            { "60 Hz with vertical sync, truly 59.94 Hz", new(60, 59.94, true, 5), 718, 720 },
            { "work longer than a frame runs as fast as it can", new(60, 60, false, 25), 470, 480 },
            // Software drawing whose presenting is slow without waiting for the display.
            { "a slow copy to the screen", new(60, 60, false, 3, PresentMs: 6), 719, 721 },
            {
                "a slow copy and long work run as fast as they can",
                new(60, 60, false, 9, PresentMs: 9),
                660,
                668
            },
        };

    [Theory]
    [MemberData(nameof(Displays))]
    public void Twelve_seconds_hold_the_displays_own_number_of_frames(
        string display,
        Machine machine,
        int fewest,
        int most
    )
    {
        var frames = Simulate(machine, seconds: 12, out _);
        Assert.True(
            frames >= fewest && frames <= most,
            $"{display}: {frames} frames in 12 s, expected {fewest} to {most}"
        );
    }

    [Fact]
    public void A_stall_is_not_made_up_by_a_burst_of_short_frames()
    {
        Simulate(new Machine(60, 60, false, 3), seconds: 4, out var gaps, stallAt: 120);

        // The stall falls in the gap at index 119, between frames 120 and 121. Skipping 121 gaps
        // passes it and the one after, and of the next ten only one may be under half a frame,
        // about 8.3 ms.
        var afterStall = gaps.Skip(121).Take(10).ToList();
        Assert.True(
            afterStall.Count(g => g < 1000 / 60.0 / 2) <= 1,
            $"frames after the stall came {string.Join(", ", afterStall.Select(g => g.ToString("F1")))} ms apart"
        );
    }

    /// <summary>Runs the frame loop for simulated <paramref name="seconds"/> and counts the frames that began.</summary>
    private static int Simulate(
        Machine m,
        double seconds,
        out List<double> gapsMs,
        int stallAt = -1
    )
    {
        // The pacer is told the reported rate, while the simulated display runs at its true one.
        var pacer = new FramePacer(m.ReportedHz);
        var period = 1000 / m.TrueHz;
        var t = 0.0;
        var last = double.NaN;
        var frames = 0;
        gapsMs = [];
        while (true)
        {
            var wait = pacer.WaitBefore(TimeSpan.FromMilliseconds(t)).TotalMilliseconds;
            if (wait > 0)
                t += wait + m.SleepOvershootMs;
            // Tested after the wait, so a frame that would begin at or past the end is not
            // counted.
            if (t >= seconds * 1000)
                return frames;
            if (!double.IsNaN(last))
                gapsMs.Add(t - last);
            last = t;
            frames++;
            t += m.WorkMs + (frames == stallAt ? 300 : 0);
            var presentBegan = t;
            t += m.PresentMs;
            // A synchronised display holds the present until its next refresh: at 60 Hz, 5.3 ms
            // becomes 16.7. The pacer sees this only as a longer presenting time.
            if (m.VerticalSync)
                t = Math.Ceiling(t / period) * period;
            pacer.Presented(TimeSpan.FromMilliseconds(t - presentBegan));
        }
    }
}
