/*
 * Feeds sines and seeded noise through the filters and judges them by level or by spectral
 * centroid. Responses supplies the cases for the pass and cut test, which calls Gain twice per
 * case, once for each frequency. The extension methods filter whole arrays, while the Biquad test
 * pushes one sample at a time through a single filter object.
 */
using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth;

/// <summary>Filters pass and cut the bands they are named for, and stay stable.</summary>
public sealed class FilterTests
{
    public enum Kind
    {
        LowPass,
        HighPass,
        BandPass,
        Smooth,
        Thin,
    }

    /// <summary>Each filter, a pitch it should pass (within 1.5 dB) and one it should cut (by the dB given).</summary>
    public static TheoryData<Kind, double, double, double> Responses =>
        new()
        {
            { Kind.LowPass, 200, 8000, 30 },
            { Kind.HighPass, 8000, 100, 30 },
            { Kind.BandPass, 1000, 8000, 15 },
            { Kind.Smooth, 50, 10000, 20 },
            { Kind.Thin, 5000, 20, 20 },
        };

    [Theory]
    [MemberData(nameof(Responses))]
    public void Each_filter_passes_its_band_and_cuts_the_other(
        Kind kind,
        double passHz,
        double cutHz,
        double cutDb
    )
    {
        double passed = Gain(kind, passHz);
        double cut = Gain(kind, cutHz);

        // The range also rejects a boost above 1.5 dB.
        Assert.InRange(Samples.ToDb(passed), -1.5, 1.5);
        Assert.True(
            Samples.ToDb(cut) < -cutDb,
            $"{kind} lets {cutHz} Hz through at {Samples.ToDb(cut):F1} dB"
        );
    }

    [Fact]
    public void Resonance_lifts_the_cutoff()
    {
        var tone = Osc.Sine(2000, 0.3);

        // Only the last 4410 samples count, after the resonance has had time to build up. In a
        // standard second-order low-pass the gain at the cutoff equals the Q, which would make the
        // ratio 8 / 0.7071, about 11.
        double flat = Measure.Rms(tone.LowPass(2000, 0.7071)[^4410..]);
        double ringing = Measure.Rms(tone.LowPass(2000, 8)[^4410..]);
        Assert.True(ringing > 5 * flat);
    }

    [Fact]
    public void A_closing_sweep_darkens_the_sound_as_it_goes()
    {
        var noise = Noise.White(1, 9).LowPass(Curve.Hold(12000).Glide(300, 1));

        double early = Spectrum.Centroid(noise[..8192]);
        double late = Spectrum.Centroid(noise[^8192..]);
        Assert.True(late < early / 4, $"early {early}, late {late}");
    }

    [Theory]
    [InlineData(FilterMode.LowPass, 5, 20)]
    [InlineData(FilterMode.HighPass, 30000, 20)]
    [InlineData(FilterMode.BandPass, 21000, 40)]
    public void Extreme_settings_stay_stable(FilterMode mode, double hz, double q)
    {
        var filter = new Biquad(mode, hz, q);
        var noise = Noise.White(1, 2);
        double peak = 0;
        foreach (float s in noise)
            peak = Math.Max(peak, Math.Abs(filter.Process(s)));

        // Math.Max passes NaN on, so one bad sample anywhere leaves peak NaN and fails the finite
        // check.
        Assert.True(double.IsFinite(peak) && peak < 100, $"peak {peak}");
    }

    private static double Gain(Kind kind, double hz)
    {
        var tone = Osc.Sine(hz, 1);
        // Thin is the default arm, so a new Kind without its own arm would be measured as Thin.
        var output = kind switch
        {
            Kind.LowPass => tone.LowPass(1000),
            Kind.HighPass => tone.HighPass(1000),
            Kind.BandPass => tone.BandPass(1000, 2),
            Kind.Smooth => tone.Smooth(200),
            _ => tone.Thin(200),
        };
        // Judge the settled second half only.
        return Measure.Rms(output[(output.Length / 2)..]) / Measure.Rms(tone[(tone.Length / 2)..]);
    }
}
