/*
 * Renders rings with Additive.Ring and reads single frequencies back through Spectrum.Amplitude,
 * over slices counted in samples. Two tests share the Bar partials and a 500 Hz base; the third
 * builds its own pair to reach past half the sample rate.
 */
using System.Collections.Immutable;
using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth;

/// <summary>Rings of decaying partials sound where and as long as they are told.</summary>
public sealed class AdditiveTests
{
    /// <summary>
    /// The first number multiplies the base pitch, so at 500 Hz the second partial sounds at 500 *
    /// 2.756 = 1378 Hz; the third sets how long each one rings.
    /// </summary>
    private static readonly ImmutableArray<Partial> Bar = [new(1, 1, 1.0), new(2.756, 0.5, 0.4)];

    [Fact]
    public void A_ring_sounds_its_inharmonic_partials_and_not_the_harmonics_between()
    {
        var ring = Additive.Ring(500, Bar, 1.0, 1);
        int slice = Samples.Count(0.1);

        Assert.True(Spectrum.Amplitude(ring, 500, 0, slice) > 0.6);
        Assert.True(Spectrum.Amplitude(ring, 1378, 0, slice) > 0.1);
        Assert.True(Spectrum.Amplitude(ring, 1000, 0, slice) < 0.02);
        Assert.True(Spectrum.Amplitude(ring, 1500, 0, slice) < 0.02);
    }

    [Fact]
    public void Each_partial_dies_away_in_its_own_time()
    {
        var ring = Additive.Ring(500, Bar, 1.0, 1);
        int slice = Samples.Count(0.1);
        // Both slices are equally long, so their ratio leaves only the fall over the 0.35 s
        // between their starts.
        int late = Samples.Count(0.35);

        // At 0.35 s the long partial has fallen about 14 dB, the short one about 36 dB.
        double longFall =
            Spectrum.Amplitude(ring, 500, late, slice) / Spectrum.Amplitude(ring, 500, 0, slice);
        double shortFall =
            Spectrum.Amplitude(ring, 1378, late, slice) / Spectrum.Amplitude(ring, 1378, 0, slice);
        Assert.InRange(Samples.ToDb(longFall), -22, -10);
        Assert.True(
            Samples.ToDb(shortFall) < -28,
            $"short partial only fell {Samples.ToDb(shortFall):F1} dB"
        );
    }

    [Fact]
    public void Partials_beyond_the_top_of_the_spectrum_are_left_out_rather_than_folded_back()
    {
        var ring = Additive.Ring(15000, [new(1, 1, 1), new(2, 1, 1)], 0.2, 1);

        // 30 kHz would fold to 14.1 kHz.
        Assert.True(Spectrum.Amplitude(ring, 14100) < 0.01);
    }
}
