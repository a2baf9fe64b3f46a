namespace Flickblade.Platform.Audio.Synth;

/// <summary>Distortion: bending loud samples down to add grit and weight while keeping within -1..1.</summary>
public static class Shaping
{
    /// <summary>
    /// A smooth saturating curve: quiet samples are raised by <paramref name="drive"/>, loud ones bend
    /// over towards full scale and never pass it, however loud they come in.
    /// </summary>
    public static float[] SoftClip(this float[] input, double drive = 1)
    {
        double d = Math.Max(0.01, drive);
        var output = new float[input.Length];
        for (int n = 0; n < input.Length; n++)
            output[n] = (float)Math.Tanh(d * input[n]);
        return output;
    }

    /// <summary>Cuts anything beyond <paramref name="limit"/> flat: a harsh, buzzy edge.</summary>
    public static float[] HardClip(this float[] input, double limit)
    {
        var output = new float[input.Length];
        float l = (float)Math.Abs(limit);
        for (int n = 0; n < input.Length; n++)
            output[n] = Math.Clamp(input[n], -l, l);
        return output;
    }

    /// <summary>Rounds every sample to one of <c>2^bits</c> steps: a coarse, retro grain.</summary>
    public static float[] Crush(this float[] input, int bits)
    {
        double steps = Math.Pow(2, Math.Clamp(bits, 1, 16) - 1);
        var output = new float[input.Length];
        for (int n = 0; n < input.Length; n++)
            output[n] = (float)(Math.Round(input[n] * steps) / steps);
        return output;
    }
}
