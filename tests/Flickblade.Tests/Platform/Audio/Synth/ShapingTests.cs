/*
 * Runs hand-picked samples, from near zero to far past full scale, through the distortions and
 * checks the results by rule or value.
 */
using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth;

/// <summary>Distortion stays inside full scale and keeps the order of samples.</summary>
public sealed class ShapingTests
{
    [Theory]
    [InlineData(0.5)]
    [InlineData(3)]
    [InlineData(20)]
    public void Soft_clipping_never_passes_full_scale_and_keeps_the_order_of_samples(double drive)
    {
        float[] input = [-50f, -1f, -0.25f, 0f, 0.001f, 0.25f, 1f, 50f];

        var output = input.SoftClip(drive);

        Assert.All(output, s => Assert.InRange(s, -1f, 1f));
        for (int n = 1; n < output.Length; n++)
            Assert.True(output[n] >= output[n - 1]);
        // Opposite inputs, 0.25 and -0.25, give opposite outputs, and near zero the clipper simply
        // multiplies by drive.
        Assert.Equal(-output[5], output[2], 6);
        Assert.Equal(0.001 * drive, output[4], 4);
    }

    [Fact]
    public void Hard_clipping_flattens_at_the_limit_and_crushing_rounds_to_steps()
    {
        float[] input = [-0.9f, -0.3f, 0.1f, 0.7f];

        Assert.Equal([-0.5f, -0.3f, 0.1f, 0.5f], input.HardClip(0.5));
        // Steps are 0.5 apart here, so 0.7 goes down to 0.5 and -0.3 to -0.5.
        Assert.Equal([-1f, -0.5f, 0f, 0.5f], input.Crush(2));
    }
}
