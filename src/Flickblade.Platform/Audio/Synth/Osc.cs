namespace Flickblade.Platform.Audio.Synth;

/// <summary>
/// Oscillators: a cycle shape repeated at a pitch that may move. Square and saw edges are smoothed
/// (band-limited steps) so high notes do not fold back into harsh low whistles.
/// </summary>
public static class Osc
{
    public static float[] Sine(Curve hz, double seconds) => Render(Wave.Sine, hz, seconds);

    public static float[] Saw(Curve hz, double seconds) => Render(Wave.Saw, hz, seconds);

    public static float[] Triangle(Curve hz, double seconds) => Render(Wave.Triangle, hz, seconds);

    /// <summary>A pulse wave; <paramref name="width"/> is the share of each cycle spent high (0.5 is square).</summary>
    public static float[] Square(Curve hz, double seconds, double width = 0.5) =>
        Render(Wave.Square, hz, seconds, width);

    /// <summary>A pulse whose width moves, for a thicker, animated square.</summary>
    public static float[] Pulse(Curve hz, double seconds, Curve width) =>
        Render(
            Wave.Square,
            hz.Sample(Samples.Count(seconds)),
            width.Sample(Samples.Count(seconds))
        );

    public static float[] Render(Wave wave, Curve hz, double seconds, double width = 0.5)
    {
        int count = Samples.Count(seconds);
        return Render(wave, hz.Sample(count), Curve.Hold(width).Sample(count));
    }

    /// <summary>Renders one sample per entry of <paramref name="hz"/>, which gives the pitch at each sample.</summary>
    public static float[] Render(
        Wave wave,
        double[] hz,
        double[]? width = null,
        double startPhase = 0
    )
    {
        var output = new float[hz.Length];
        double phase = startPhase - Math.Floor(startPhase);
        for (int n = 0; n < hz.Length; n++)
        {
            double step = Math.Clamp(hz[n] / AudioClip.SampleRate, 0, 0.5);
            double w = width is null ? 0.5 : Math.Clamp(width[n], 0.02, 0.98);
            output[n] = (float)Shape(wave, phase, step, w);
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
        return output;
    }

    private static double Shape(Wave wave, double phase, double step, double width)
    {
        switch (wave)
        {
            case Wave.Sine:
                return Math.Sin(2 * Math.PI * phase);
            case Wave.Saw:
                return 2 * phase - 1 - Blep(phase, step);
            case Wave.Square:
                double v = phase < width ? 1 : -1;
                v += Blep(phase, step);
                v -= Blep((phase + 1 - width) % 1, step);
                // Centre narrow pulses on zero, then scale them back inside -1..1.
                double offset = 2 * width - 1;
                return (v - offset) / (1 + Math.Abs(offset));
            default:
                // Starts at zero rising, like the sine, so a note begins without a jump.
                double p = (phase + 0.25) % 1;
                return 1 - 4 * Math.Abs(p - 0.5);
        }
    }

    // The correction that turns a hard step at phase 0 into a smooth one spread over one sample each side.
    private static double Blep(double t, double dt)
    {
        if (dt <= 0)
            return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
