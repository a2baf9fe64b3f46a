namespace Flickblade.Platform.Audio.Synth;

/// <summary>
/// The last step of every sound: offset removed, ends faded so nothing clicks, and the level set.
/// </summary>
public static class Master
{
    /// <summary>Below this, relative to the peak, a trailing stretch is silence and is cut off.</summary>
    private const double SilenceDb = -72;

    /// <summary>
    /// Finishes a one-shot sound: takes out any offset, trims silence off the end, fades both ends and
    /// sets the level. The first and last samples are exactly zero.
    /// </summary>
    public static float[] Finish(
        float[] input,
        Level level,
        double fadeIn = 0.002,
        double fadeOut = 0.012
    )
    {
        // A 10 Hz high-pass takes out offset and drift well below anything heard.
        var samples = input.Thin(10);
        samples = TrimTail(samples, Samples.FromDb(SilenceDb) * Measure.Peak(samples));
        FadeIn(samples, Samples.Count(fadeIn));
        FadeOut(samples, Samples.Count(fadeOut));
        return Normalise(samples, level);
    }

    /// <summary>
    /// Finishes a loop: takes out the offset and sets the level, but leaves both ends as they are, since
    /// its end runs straight back into its start.
    /// </summary>
    public static float[] FinishLoop(float[] loop, Level level)
    {
        double mean = Measure.Mean(loop);
        var samples = new float[loop.Length];
        for (int n = 0; n < loop.Length; n++)
            samples[n] = (float)(loop[n] - mean);
        return Normalise(samples, level);
    }

    /// <summary>Scales to the level; silence stays silence.</summary>
    public static float[] Normalise(float[] input, Level level)
    {
        double peak = Measure.Peak(input);
        double loudness = Measure.Loudness(input);
        if (peak <= 0 || loudness <= 0)
            return (float[])input.Clone();
        double gain = Math.Min(
            Samples.FromDb(level.PeakDb) / peak,
            Samples.FromDb(level.LoudnessDb) / loudness
        );
        return input.Gain(gain);
    }

    private static float[] TrimTail(float[] samples, double threshold)
    {
        int last = samples.Length - 1;
        while (last > 0 && Math.Abs(samples[last]) <= threshold)
            last--;
        // Keep a few milliseconds past the last audible sample for the fade to work on.
        int keep = Math.Min(samples.Length, last + 1 + Samples.Count(0.005));
        return keep == samples.Length ? samples : samples[..keep];
    }

    // Raised-cosine ramps: no corner at either end of the ramp.
    private static void FadeIn(float[] samples, int count)
    {
        count = Math.Min(count, samples.Length);
        for (int n = 0; n < count; n++)
            samples[n] *= (float)Ramp(n / (double)count);
    }

    private static void FadeOut(float[] samples, int count)
    {
        count = Math.Min(count, samples.Length);
        for (int n = 0; n < count; n++)
            samples[samples.Length - 1 - n] *= (float)Ramp(n / (double)count);
    }

    private static double Ramp(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * x);
}
