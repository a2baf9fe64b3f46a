namespace Flickblade.Platform.Audio.Synth;

/// <summary>Readings of a finished buffer: peak, average power, loudness and offset.</summary>
public static class Measure
{
    /// <summary>The window over which loudness is judged, in seconds: about how long the ear sums a sound.</summary>
    public const double LoudnessWindow = 0.1;

    /// <summary>The largest absolute sample.</summary>
    public static double Peak(float[] samples)
    {
        double peak = 0;
        foreach (float s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>Root-mean-square level over the whole buffer.</summary>
    public static double Rms(float[] samples)
    {
        if (samples.Length == 0)
            return 0;
        double sum = 0;
        foreach (float s in samples)
            sum += (double)s * s;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The steady offset: the mean of all samples.</summary>
    public static double Mean(float[] samples)
    {
        if (samples.Length == 0)
            return 0;
        double sum = 0;
        foreach (float s in samples)
            sum += s;
        return sum / samples.Length;
    }

    /// <summary>
    /// Short-term loudness: the RMS of the loudest <see cref="LoudnessWindow"/> of the sound, counting
    /// anything shorter than the window as padded with silence, since a blip sounds quieter than a tone.
    /// </summary>
    public static double Loudness(float[] samples)
    {
        int window = Samples.Count(LoudnessWindow);
        double sum = 0;
        double loudest = 0;
        for (int n = 0; n < samples.Length; n++)
        {
            sum += (double)samples[n] * samples[n];
            if (n >= window)
                sum -= (double)samples[n - window] * samples[n - window];
            loudest = Math.Max(loudest, sum);
        }
        return Math.Sqrt(Math.Max(0, loudest) / window);
    }
}
