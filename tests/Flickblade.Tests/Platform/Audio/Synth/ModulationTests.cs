using Flickblade.Platform.Audio.Synth;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth;

/// <summary>FM and ring modulation put their sidebands where the arithmetic says.</summary>
public sealed class ModulationTests
{
    [Fact]
    public void Fm_without_modulation_is_a_plain_sine_and_with_it_grows_sidebands()
    {
        var plain = Modulation.Fm(1000, 1.41, 0, 0.2);
        var bright = Modulation.Fm(1000, 1.41, 3, 0.2);

        Assert.Equal(1, Spectrum.Amplitude(plain, 1000), 1);
        Assert.True(Spectrum.Amplitude(plain, 2410) < 0.01);
        // Sidebands sit at the carrier plus and minus whole multiples of the modulator (1410 Hz).
        Assert.True(Spectrum.Amplitude(bright, 2410) > 0.2);
        Assert.True(Spectrum.Amplitude(bright, 3820) > 0.2);
    }

    [Fact]
    public void Ring_modulation_leaves_the_sum_and_difference_and_neither_input()
    {
        var product = Osc.Sine(1000, 0.2).Ring(Osc.Sine(300, 0.2));

        Assert.True(Spectrum.Amplitude(product, 1300) > 0.45);
        Assert.True(Spectrum.Amplitude(product, 700) > 0.45);
        Assert.True(Spectrum.Amplitude(product, 1000) < 0.01);
        Assert.True(Spectrum.Amplitude(product, 300) < 0.01);
    }
}
