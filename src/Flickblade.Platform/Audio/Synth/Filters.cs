namespace Flickblade.Platform.Audio.Synth;

/// <summary>Filters applied to whole buffers; each returns a new buffer and leaves its input alone.</summary>
public static class Filters
{
    // A swept cutoff is re-tuned this often, in samples: fine enough for smooth sweeps, cheap enough.
    private const int RetuneEvery = 16;

    public static float[] LowPass(this float[] input, Curve hz, double q = 0.7071) =>
        Run(input, FilterMode.LowPass, hz, q);

    public static float[] HighPass(this float[] input, Curve hz, double q = 0.7071) =>
        Run(input, FilterMode.HighPass, hz, q);

    /// <summary>Keeps a band round <paramref name="hz"/>; a higher <paramref name="q"/> narrows it and makes it ring.</summary>
    public static float[] BandPass(this float[] input, Curve hz, double q = 1) =>
        Run(input, FilterMode.BandPass, hz, q);

    /// <summary>A gentle one-pole low-pass.</summary>
    public static float[] Smooth(this float[] input, double hz)
    {
        var filter = new OnePole(hz);
        var output = new float[input.Length];
        for (int n = 0; n < input.Length; n++)
            output[n] = filter.Process(input[n]);
        return output;
    }

    /// <summary>A gentle one-pole high-pass, to thin a sound or take out a steady offset.</summary>
    public static float[] Thin(this float[] input, double hz)
    {
        var filter = new OnePole(hz, highPass: true);
        var output = new float[input.Length];
        for (int n = 0; n < input.Length; n++)
            output[n] = filter.Process(input[n]);
        return output;
    }

    private static float[] Run(float[] input, FilterMode mode, Curve hz, double q)
    {
        var output = new float[input.Length];
        var filter = new Biquad(mode, hz.Start, q);
        bool moves = hz.Duration > 0;
        for (int n = 0; n < input.Length; n++)
        {
            if (moves && n % RetuneEvery == 0)
                filter.Tune(mode, hz.At(Samples.Seconds(n)), q);
            output[n] = filter.Process(input[n]);
        }
        return output;
    }
}
