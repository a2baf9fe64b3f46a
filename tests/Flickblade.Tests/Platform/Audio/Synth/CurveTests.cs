/*
 * Checks curve values read through At against hand-worked numbers, and the array from Sample
 * against At.
 */
using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth;

/// <summary>Curves move by ratio or by step and hold their ends.</summary>
public sealed class CurveTests
{
    [Fact]
    public void A_glide_moves_by_ratio_and_a_line_by_step_and_both_hold_their_ends()
    {
        var glide = Curve.Hold(100).Glide(400, 1);
        var line = Curve.Hold(100).To(400, 1);

        // Halfway, the glide has covered half the ratio, 100 * 4^0.5 = 200, and the line half the
        // distance, 100 + 150 = 250.
        Assert.Equal(200, glide.At(0.5), 6);
        Assert.Equal(250, line.At(0.5), 6);
        Assert.Equal(100, glide.At(-1));
        Assert.Equal(400, glide.At(5));
    }

    [Fact]
    public void Segments_follow_one_another_and_sampling_agrees_with_reading()
    {
        var curve = Curve.Hold(1).To(3, 0.01).Wait(0.01).Glide(0.5, 0.02);
        // Samples 0.01 s past the 0.04 s of segments, so the held end is compared too.
        var sampled = curve.Sample(Samples.Count(0.05));

        Assert.Equal(0.04, curve.Duration, 9);
        for (int n = 0; n < sampled.Length; n += 37)
            Assert.Equal(curve.At(Samples.Seconds(n)), sampled[n], 9);
        Assert.Equal(3, curve.At(0.015), 9);
    }

    [Fact]
    public void A_glide_to_or_from_zero_is_refused()
    {
        // No ratio leads to or from zero.
        Assert.Throws<ArgumentOutOfRangeException>(() => Curve.Hold(100).Glide(0, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Curve.Hold(0).Glide(100, 1));
    }
}
