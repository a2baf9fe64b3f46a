namespace Flickblade.Platform.Audio.Synth;

/// <summary>
/// Sums of decaying sines. With partials that are not whole multiples of the fundamental this is how
/// steel, bells and gongs ring; two partials a hair apart beat, which gives the shimmer.
/// </summary>
public static class Additive
{
    /// <summary>
    /// Rings <paramref name="partials"/> over <paramref name="baseHz"/> for <paramref name="seconds"/>.
    /// Each starts at a seeded random phase so their peaks do not all line up on the first sample.
    /// <paramref name="bend"/> is how far every partial's pitch drifts over the sound, as a ratio
    /// (1.0 holds steady; a gong rises a little).
    /// </summary>
    public static float[] Ring(
        double baseHz,
        IReadOnlyList<Partial> partials,
        double seconds,
        int seed,
        double bend = 1.0
    )
    {
        var random = new SampleRandom(seed);
        int count = Samples.Count(seconds);
        var output = new double[count];
        foreach (var partial in partials)
        {
            double hz = baseHz * partial.Ratio;
            if (hz >= AudioClip.SampleRate * 0.45)
                continue;
            double phase = random.NextUnit();
            // Time to fall 60 dB is DecaySeconds: level = exp(-6.9 t / decay).
            double fall = Math.Exp(
                -6.9 / (Math.Max(0.001, partial.DecaySeconds) * AudioClip.SampleRate)
            );
            double level = partial.Level;
            double drift = Math.Log(bend) / Math.Max(1, count);
            for (int n = 0; n < count; n++)
            {
                output[n] += level * Math.Sin(2 * Math.PI * phase);
                phase += hz * Math.Exp(drift * n) / AudioClip.SampleRate;
                if (phase >= 1)
                    phase -= 1;
                level *= fall;
            }
        }
        var result = new float[count];
        for (int n = 0; n < count; n++)
            result[n] = (float)output[n];
        return result;
    }
}
