namespace Flickblade.Platform.Audio.Synth;

/// <summary>
/// A small seeded generator for noise and scattered events, so the same seed always gives the same sound.
/// </summary>
public sealed class SampleRandom
{
    private ulong state;

    public SampleRandom(int seed)
    {
        // Spread the seed so that nearby seeds start far apart.
        state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;
    }

    /// <summary>The next 64 random bits (split-mix step).</summary>
    public ulong NextBits()
    {
        state += 0x9E3779B97F4A7C15UL;
        ulong z = state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A value in [0, 1).</summary>
    public double NextUnit() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    /// <summary>A value in [-1, 1).</summary>
    public double NextSigned() => NextUnit() * 2.0 - 1.0;

    /// <summary>A value in [min, max).</summary>
    public double Range(double min, double max) => min + (max - min) * NextUnit();

    /// <summary>An index in [0, count).</summary>
    public int Below(int count) => (int)(NextUnit() * count);
}
