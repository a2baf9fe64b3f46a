/*
 * Lays one two-sample click at 0 s and twice at 0.001 s, so a single mix shows gain, silence and
 * overlap.
 */
using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth;

/// <summary>Laying parts over one another at their times and gains.</summary>
public sealed class MixerTests
{
    [Fact]
    public void Parts_land_at_their_start_times_at_their_gains_and_the_mix_lasts_to_the_latest_end()
    {
        float[] click = [1f, 1f];

        var mix = new Mixer()
            .Add(click, 0.5)
            .Add(click, 2, at: 0.001)
            .Add(click, 1, at: 0.001)
            .Mix();

        int late = Samples.Count(0.001);
        Assert.Equal(late + 2, mix.Length);
        Assert.Equal(0.5f, mix[0]);
        Assert.Equal(0f, mix[2]);
        // Both late clicks start on this sample, so their gains add: 2 + 1 = 3.
        Assert.Equal(3f, mix[late]);
    }
}
