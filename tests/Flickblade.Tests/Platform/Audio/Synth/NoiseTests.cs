/*
 * Renders noise of each colour from fixed seeds and checks repeatability, bounds and spectral
 * balance; the first test goes through Make, the second calls Noise directly.
 */
using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth;

/// <summary>Seeded noise repeats with its seed and has the colour it is named for.</summary>
public sealed class NoiseTests
{
    public static TheoryData<string> Kinds => new() { "white", "pink", "brown", "crackle" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_same_seed_gives_the_same_noise_and_another_seed_other_noise(string kind)
    {
        var first = Make(kind, 3);

        Assert.Equal(first, Make(kind, 3));
        Assert.NotEqual(first, Make(kind, 4));
        Assert.True(Measure.Peak(first) <= 1);
        Assert.InRange(Measure.Mean(first), -0.1, 0.1);
    }

    [Fact]
    public void Pink_is_darker_than_white_and_brown_darker_still()
    {
        double white = Spectrum.Centroid(Noise.White(1, 1));
        double pink = Spectrum.Centroid(Noise.Pink(1, 1));
        double brown = Spectrum.Centroid(Noise.Brown(1, 1));

        // A flat spectrum averages near the middle of the band, about 11 kHz at a 44.1 kHz rate;
        // each darker colour must then come in under half the one before.
        Assert.True(white > 9000, $"white {white}");
        Assert.True(pink < white / 2, $"pink {pink}");
        Assert.True(brown < pink / 2, $"brown {brown}");
    }

    /// <summary>
    /// Any name other than the first three gives crackle.
    /// </summary>
    private static float[] Make(string kind, int seed) =>
        kind switch
        {
            "white" => Noise.White(0.5, seed),
            "pink" => Noise.Pink(0.5, seed),
            "brown" => Noise.Brown(0.5, seed),
            _ => Noise.Crackle(0.5, 200, seed),
        };
}
