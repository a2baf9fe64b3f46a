namespace Flickblade.Platform.Audio.Synth;

/// <summary>Conversions between seconds, sample counts and decibels.</summary>
public static class Samples
{
    /// <summary>Samples in <paramref name="seconds"/>, rounded to the nearest whole sample.</summary>
    public static int Count(double seconds) =>
        Math.Max(0, (int)Math.Round(seconds * AudioClip.SampleRate));

    public static double Seconds(int count) => count / (double)AudioClip.SampleRate;

    /// <summary>A gain from decibels: -6 dB is about half.</summary>
    public static double FromDb(double db) => Math.Pow(10, db / 20);

    /// <summary>Decibels of a gain; silence gives negative infinity.</summary>
    public static double ToDb(double gain) =>
        gain <= 0 ? double.NegativeInfinity : 20 * Math.Log10(gain);

    /// <summary>A stretch of silence.</summary>
    public static float[] Silence(double seconds) => new float[Count(seconds)];
}
