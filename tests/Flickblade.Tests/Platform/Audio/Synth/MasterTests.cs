using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth;

/// <summary>Finishing sounds: silent ends, no offset, and the level stopped at the right limit.</summary>
public sealed class MasterTests
{
    private static readonly Level Target = new(-3, -14);

    [Fact]
    public void A_finished_one_shot_has_silent_ends_no_offset_and_its_trailing_silence_cut()
    {
        // A tone that starts at full level, sits on an offset and is followed by a second of nothing.
        var raw = Osc.Saw(300, 0.3).Gain(0.5).Then(Samples.Silence(1));
        for (int n = 0; n < raw.Length; n++)
            raw[n] += 0.3f;

        var done = Master.Finish(raw, Target);

        Assert.Equal(0, done[0]);
        Assert.Equal(0, done[^1]);
        Assert.InRange(Measure.Mean(done), -0.01, 0.01);
        Assert.InRange(Samples.Seconds(done.Length), 0.3, 0.5);
    }

    [Theory]
    [InlineData("click")] // a transient stops at the peak ceiling
    [InlineData("hum")] // a steady tone stops at the loudness target
    public void The_level_stops_at_whichever_limit_it_reaches_first(string kind)
    {
        var raw =
            kind == "click" ? Noise.White(0.005, 1).Gain(0.01) : Osc.Square(200, 1).Gain(0.01);

        var done = Master.Finish(raw, Target);

        double peakDb = Samples.ToDb(Measure.Peak(done));
        double loudDb = Samples.ToDb(Measure.Loudness(done));
        Assert.True(
            peakDb <= -3 + 1e-4 && loudDb <= -14 + 1e-4,
            $"peak {peakDb:F2}, loudness {loudDb:F2}"
        );
        Assert.Equal(kind == "click" ? -3 : -14, kind == "click" ? peakDb : loudDb, 2);
    }

    [Fact]
    public void Silence_stays_silent_rather_than_turning_into_noise_or_nonsense()
    {
        Assert.All(Master.Finish(new float[1000], Target), s => Assert.Equal(0, s));
        Assert.All(Master.FinishLoop(new float[1000], Target), s => Assert.Equal(0, s));
        Assert.Empty(Master.Finish([], Target));
    }

    [Fact]
    public void A_finished_loop_keeps_its_length_and_its_ends_but_loses_its_offset()
    {
        var raw = Osc.Sine(441, 0.1);
        for (int n = 0; n < raw.Length; n++)
            raw[n] = raw[n] * 0.2f + 0.1f;

        var done = Master.FinishLoop(raw, Target);
        double mean = Measure.Mean(raw);

        Assert.Equal(raw.Length, done.Length);
        Assert.InRange(Measure.Mean(done), -1e-4, 1e-4);
        // Only scaled: the samples either side of the join are where they were, not faded.
        double scale = done[25] / (raw[25] - mean);
        Assert.Equal((raw[1] - mean) * scale, done[1], 4);
        Assert.Equal((raw[^2] - mean) * scale, done[^2], 4);
    }

    [Fact]
    public void A_blip_is_judged_quieter_than_a_tone_of_the_same_peak()
    {
        var tone = Osc.Sine(500, 0.5);

        Assert.True(Measure.Loudness(tone[..100]) < Measure.Loudness(tone) / 5);
        Assert.Equal(Measure.Rms(tone), Measure.Loudness(tone), 3);
    }
}
