namespace Flickblade.Platform.Audio.Synth;

/// <summary>Everyday buffer arithmetic. Each returns a new buffer and leaves its input alone.</summary>
public static class Signal
{
    /// <summary>
    /// Shapes the sound by a gain buffer such as an envelope; past the envelope's end the sound is silent.
    /// </summary>
    public static float[] Times(this float[] input, float[] gain)
    {
        var output = new float[input.Length];
        int shared = Math.Min(input.Length, gain.Length);
        for (int n = 0; n < shared; n++)
            output[n] = input[n] * gain[n];
        return output;
    }

    public static float[] Gain(this float[] input, double gain)
    {
        var output = new float[input.Length];
        for (int n = 0; n < input.Length; n++)
            output[n] = (float)(input[n] * gain);
        return output;
    }

    /// <summary>This sound followed straight away by <paramref name="next"/>.</summary>
    public static float[] Then(this float[] input, float[] next) => [.. input, .. next];

    /// <summary>A gain that wobbles between <c>1 - depth</c> and 1 at <paramref name="hz"/>: tremolo, flicker.</summary>
    public static float[] Wobble(this float[] input, Curve hz, double depth)
    {
        var rate = hz.Sample(input.Length);
        var output = new float[input.Length];
        double phase = 0;
        for (int n = 0; n < input.Length; n++)
        {
            double g = 1 - depth * 0.5 * (1 - Math.Cos(2 * Math.PI * phase));
            output[n] = (float)(input[n] * g);
            phase += rate[n] / AudioClip.SampleRate;
        }
        return output;
    }
}
