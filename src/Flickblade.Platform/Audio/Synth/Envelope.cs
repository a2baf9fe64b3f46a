namespace Flickblade.Platform.Audio.Synth;

/// <summary>
/// Loudness shapes over time, as gain buffers from 0 to 1 that always end on exactly zero.
/// </summary>
public static class Envelope
{
    /// <summary>
    /// Attack, decay to a sustain level while the note is held for <paramref name="gate"/> seconds, then
    /// release. Lasts <c>gate + release</c>.
    /// </summary>
    public static float[] Adsr(
        double attack,
        double decay,
        double sustain,
        double gate,
        double release
    )
    {
        int gateCount = Samples.Count(gate);
        int releaseCount = Math.Max(1, Samples.Count(release));
        var output = new float[gateCount + releaseCount];
        double attackCount = Math.Max(1, attack * AudioClip.SampleRate);
        double decayCount = Math.Max(1, decay * AudioClip.SampleRate);
        double level = 0;
        for (int n = 0; n < gateCount; n++)
        {
            if (n < attackCount)
                level = n / attackCount;
            else
                level = sustain + (1 - sustain) * Fall((n - attackCount) / decayCount);
            output[n] = (float)level;
        }
        double from = gateCount == 0 ? 0 : level;
        for (int n = 0; n < releaseCount; n++)
            output[gateCount + n] = (float)(from * Fall((n + 1) / (double)releaseCount));
        return output;
    }

    /// <summary>
    /// A strike: a short linear attack, then an exponential fall that reaches silence at
    /// <paramref name="seconds"/>. <paramref name="steepness"/> sets how quickly it dies: 7 is about
    /// 60 dB down by the end, 3 keeps more body.
    /// </summary>
    public static float[] Decay(double seconds, double attack = 0.002, double steepness = 7)
    {
        int count = Samples.Count(seconds);
        int attackCount = Math.Min(count, Samples.Count(attack));
        var output = new float[count];
        int fallCount = Math.Max(1, count - attackCount);
        for (int n = 0; n < count; n++)
        {
            if (n < attackCount)
                output[n] = (float)(n / (double)attackCount);
            else
                output[n] = (float)Fall((n - attackCount + 1) / (double)fallCount, steepness);
        }
        return output;
    }

    /// <summary>A smooth rise and fall (half a sine-squared cycle), peaking at <paramref name="peakAt"/> of the way.</summary>
    public static float[] Swell(double seconds, double peakAt = 0.5)
    {
        int count = Samples.Count(seconds);
        var output = new float[count];
        double split = Math.Clamp(peakAt, 0.01, 0.99) * count;
        for (int n = 0; n < count; n++)
        {
            double x = n < split ? n / split : 1 + (n - split) / (count - split);
            double s = Math.Sin(x * Math.PI / 2);
            output[n] = (float)(s * s);
        }
        if (count > 0)
            output[^1] = 0;
        return output;
    }

    // Exponential fall from 1 at x = 0 to exactly 0 at x = 1.
    private static double Fall(double x, double steepness = 5)
    {
        if (x >= 1)
            return 0;
        double floor = Math.Exp(-steepness);
        return (Math.Exp(-steepness * x) - floor) / (1 - floor);
    }
}
