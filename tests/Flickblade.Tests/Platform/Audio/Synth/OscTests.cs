/*
 * Renders tones and judges them by length, peak, mean and the amplitude at chosen frequencies.
 * FoldedBack works out where to look for aliasing.
 */
using Flickblade.Platform.Audio;
using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth;

/// <summary>Oscillators sound their pitch, centred and within full scale.</summary>
public sealed class OscTests
{
    [Theory]
    [InlineData(Wave.Sine, 440)]
    [InlineData(Wave.Square, 220)]
    [InlineData(Wave.Saw, 1000)]
    [InlineData(Wave.Triangle, 3000)]
    public void Every_wave_sounds_its_pitch_centred_and_within_full_scale(Wave wave, double hz)
    {
        var tone = Osc.Render(wave, hz, 0.5);

        Assert.Equal(Samples.Count(0.5), tone.Length);
        Assert.True(Measure.Peak(tone) <= 1.05, $"peak {Measure.Peak(tone)}");
        Assert.InRange(Measure.Mean(tone), -0.01, 0.01);
        // The fundamental dominates: far stronger than a quarter-tone either side.
        double at = Spectrum.Amplitude(tone, hz);
        // Among ideal waves peaking at 1 the saw has the weakest fundamental, 2 / pi or about
        // 0.64, so 0.5 leaves room for all four.
        Assert.True(at > 0.5, $"fundamental {at}");
        Assert.True(Spectrum.Amplitude(tone, hz * 1.03) < at / 10);
        Assert.True(Spectrum.Amplitude(tone, hz * 0.97) < at / 10);
    }

    [Fact]
    public void A_narrow_pulse_stays_centred_on_zero_and_within_full_scale()
    {
        var pulse = Osc.Pulse(200, 0.5, Curve.Hold(0.1).To(0.9, 0.5));

        // The opening slice matters because the width runs evenly from 0.1 to 0.9, so offsets of
        // opposite sign would cancel over the whole sound.
        Assert.InRange(Measure.Mean(pulse[..2205]), -0.02, 0.02);
        Assert.InRange(Measure.Mean(pulse), -0.01, 0.01);
        Assert.InRange(Measure.Peak(pulse), 0.9, 1.05);
    }

    [Fact]
    public void Smoothed_edges_keep_a_high_saw_from_folding_back_below_its_pitch()
    {
        // A 5 kHz saw's 5th harmonic (25 kHz) would fold to 19.1 kHz, its 9th to 1.1 kHz.
        var saw = Osc.Saw(5000, 0.5);

        double fundamental = Spectrum.Amplitude(saw, 5000);
        double folded = Spectrum.Amplitude(saw, FoldedBack(5000 * 9));
        // Unsmoothed, the 9th harmonic would have a ninth of the fundamental's amplitude.
        Assert.True(folded < fundamental / 100, $"folded {folded} against {fundamental}");
    }

    [Fact]
    public void A_glide_moves_the_pitch_from_start_to_end()
    {
        var sweep = Osc.Sine(Curve.Hold(200).Glide(800, 1), 1.2);
        int tenth = Samples.Count(0.1);

        // The pitch is already moving here, so less is asked than at the end, where it has held
        // 800 Hz since 1 s.
        Assert.True(Spectrum.Amplitude(sweep, 200, 0, tenth / 2) > 0.3);
        Assert.True(Spectrum.Amplitude(sweep, 800, sweep.Length - tenth, tenth) > 0.8);
    }

    // Where a component above half the sample rate lands once sampled.
    private static double FoldedBack(double hz)
    {
        double rate = AudioClip.SampleRate;
        // At a rate of 44100, 45000 leaves 900 and stays there, while 25000 is over half and
        // mirrors to 19100.
        double folded = hz % rate;
        return folded > rate / 2 ? rate - folded : folded;
    }
}
