namespace Flickblade.Platform.Audio.Synth;

/// <summary>
/// One tone bending another: frequency modulation for bells and clangs, ring modulation for metal and
/// robots. Ratios that are not whole numbers give inharmonic, metallic partials.
/// </summary>
public static class Modulation
{
    /// <summary>
    /// A sine carrier whose phase is pushed by a sine modulator at <paramref name="ratio"/> times its pitch.
    /// <paramref name="index"/> is the push in radians: 0 is a pure sine, 2 to 8 grows ever brighter.
    /// </summary>
    public static float[] Fm(Curve carrierHz, double ratio, Curve index, double seconds)
    {
        int count = Samples.Count(seconds);
        var hz = carrierHz.Sample(count);
        var depth = index.Sample(count);
        var output = new float[count];
        double carrier = 0;
        double modulator = 0;
        for (int n = 0; n < count; n++)
        {
            output[n] = (float)
                Math.Sin(2 * Math.PI * carrier + depth[n] * Math.Sin(2 * Math.PI * modulator));
            carrier += hz[n] / AudioClip.SampleRate;
            modulator += hz[n] * ratio / AudioClip.SampleRate;
            carrier -= Math.Floor(carrier);
            modulator -= Math.Floor(modulator);
        }
        return output;
    }

    /// <summary>The product of two sounds: their sum and difference pitches, and no trace of either.</summary>
    public static float[] Ring(this float[] input, float[] other)
    {
        var output = new float[Math.Min(input.Length, other.Length)];
        for (int n = 0; n < output.Length; n++)
            output[n] = input[n] * other[n];
        return output;
    }
}
