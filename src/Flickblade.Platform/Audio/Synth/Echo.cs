namespace Flickblade.Platform.Audio.Synth;

/// <summary>Repeats and room: a feedback echo and a small diffuse reverb to give dry sounds some air.</summary>
public static class Echo
{
    /// <summary>
    /// Repeats the sound every <paramref name="delaySeconds"/>, each repeat <paramref name="feedback"/>
    /// times the last and darker, mixed in at <paramref name="wet"/>. The result is longer by
    /// <paramref name="tailSeconds"/> so the repeats can ring out.
    /// </summary>
    public static float[] Repeat(
        this float[] input,
        double delaySeconds,
        double feedback,
        double wet,
        double tailSeconds
    )
    {
        int delay = Math.Max(1, Samples.Count(delaySeconds));
        var output = new float[input.Length + Samples.Count(tailSeconds)];
        var line = new float[output.Length];
        var darken = new OnePole(4000);
        for (int n = 0; n < output.Length; n++)
        {
            float dry = n < input.Length ? input[n] : 0;
            float back = n >= delay ? line[n - delay] : 0;
            line[n] = dry + darken.Process((float)(back * feedback));
            output[n] = (float)(dry + wet * back);
        }
        return output;
    }

    /// <summary>
    /// A small room: four parallel damped echoes of unrelated lengths, blurred by two all-pass stages.
    /// <paramref name="size"/> from 0 to 1 sets how long it rings.
    /// </summary>
    public static float[] Room(this float[] input, double size, double wet, double tailSeconds)
    {
        int length = input.Length + Samples.Count(tailSeconds);
        // Delay lengths in milliseconds, chosen with no common factors so the echoes do not pile up.
        double[] combMs = [29.7, 37.1, 41.1, 43.7];
        double[] allPassMs = [5.0, 1.7];
        double feedback = 0.7 + 0.25 * Math.Clamp(size, 0, 1);
        var wetBus = new double[length];
        foreach (double ms in combMs)
        {
            int d = Samples.Count(ms / 1000);
            var line = new double[length];
            double low = 0;
            for (int n = 0; n < length; n++)
            {
                double dry = n < input.Length ? input[n] : 0;
                double back = n >= d ? line[n - d] : 0;
                low += 0.45 * (back - low);
                line[n] = dry + feedback * low;
                wetBus[n] += back * 0.25;
            }
        }
        foreach (double ms in allPassMs)
        {
            int d = Samples.Count(ms / 1000);
            var line = new double[length];
            var result = new double[length];
            for (int n = 0; n < length; n++)
            {
                double back = n >= d ? line[n - d] : 0;
                line[n] = wetBus[n] + 0.5 * back;
                result[n] = back - 0.5 * line[n];
            }
            wetBus = result;
        }
        var output = new float[length];
        for (int n = 0; n < length; n++)
            output[n] = (float)((n < input.Length ? input[n] : 0) + wet * wetBus[n]);
        return output;
    }
}
