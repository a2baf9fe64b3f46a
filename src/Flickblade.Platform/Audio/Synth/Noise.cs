namespace Flickblade.Platform.Audio.Synth;

/// <summary>Seeded noise: hiss (white), softer rain (pink) and rumble (brown). Same seed, same noise.</summary>
public static class Noise
{
    /// <summary>Equal energy at every frequency, from -1 to 1.</summary>
    public static float[] White(double seconds, int seed)
    {
        var random = new SampleRandom(seed);
        var output = new float[Samples.Count(seconds)];
        for (int n = 0; n < output.Length; n++)
            output[n] = (float)random.NextSigned();
        return output;
    }

    /// <summary>
    /// Energy falling by 3 dB an octave: a sum of random levels, each held twice as long as the one before.
    /// </summary>
    public static float[] Pink(double seconds, int seed)
    {
        const int Rows = 10;
        var random = new SampleRandom(seed);
        var rows = new double[Rows];
        double sum = 0;
        for (int r = 0; r < Rows; r++)
        {
            rows[r] = random.NextSigned();
            sum += rows[r];
        }
        var output = new float[Samples.Count(seconds)];
        for (int n = 0; n < output.Length; n++)
        {
            // Row r changes every 2^r samples: the row picked is the count's lowest set bit.
            int row = System.Numerics.BitOperations.TrailingZeroCount(n + 1);
            if (row < Rows)
            {
                double fresh = random.NextSigned();
                sum += fresh - rows[row];
                rows[row] = fresh;
            }
            // Scaled to about the loudness of white noise; the rare sum past full scale is held at it.
            output[n] = (float)Math.Clamp((sum + random.NextSigned()) / (Rows + 1) * 1.6, -1, 1);
        }
        return output;
    }

    /// <summary>Energy falling by 6 dB an octave: white noise summed with a slow leak back to zero.</summary>
    public static float[] Brown(double seconds, int seed)
    {
        var random = new SampleRandom(seed);
        var output = new float[Samples.Count(seconds)];
        double level = 0;
        for (int n = 0; n < output.Length; n++)
        {
            level = level * 0.996 + random.NextSigned() * 0.06;
            output[n] = (float)Math.Clamp(level, -1, 1);
        }
        return output;
    }

    /// <summary>
    /// Sparse random clicks: about <paramref name="perSecond"/> single-sample impulses a second, each of
    /// random sign and size, for crackle and grit.
    /// </summary>
    public static float[] Crackle(double seconds, double perSecond, int seed)
    {
        var random = new SampleRandom(seed);
        var output = new float[Samples.Count(seconds)];
        double chance = perSecond / AudioClip.SampleRate;
        for (int n = 0; n < output.Length; n++)
        {
            if (random.NextUnit() < chance)
                output[n] = (float)(random.NextSigned() * (0.3 + 0.7 * random.NextUnit()));
        }
        return output;
    }
}
