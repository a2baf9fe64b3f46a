namespace Flickblade.Platform.Audio.Synth;

/// <summary>Lays sounds over one another, each with its own gain and start time.</summary>
public sealed class Mixer
{
    private readonly List<(float[] Samples, double Gain, int Start)> parts = new();

    /// <summary>Adds <paramref name="samples"/> at <paramref name="gain"/>, starting <paramref name="at"/> seconds in.</summary>
    public Mixer Add(float[] samples, double gain = 1, double at = 0)
    {
        parts.Add((samples, gain, Samples.Count(at)));
        return this;
    }

    /// <summary>The sum of every part, as long as the latest-ending one.</summary>
    public float[] Mix()
    {
        int length = 0;
        foreach (var part in parts)
            length = Math.Max(length, part.Start + part.Samples.Length);
        var output = new float[length];
        foreach (var (samples, gain, start) in parts)
        {
            for (int n = 0; n < samples.Length; n++)
                output[start + n] += (float)(samples[n] * gain);
        }
        return output;
    }
}
