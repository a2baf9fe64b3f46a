namespace Flickblade.Platform.Audio.Synth;

/// <summary>
/// A two-pole resonant filter. <c>q</c> near 0.7 is flat; higher values ring at the cutoff. The band-pass
/// keeps its peak at unity gain whatever the width.
/// </summary>
public sealed class Biquad
{
    private double b0,
        b1,
        b2,
        a1,
        a2;
    private double z1,
        z2;

    public Biquad(FilterMode mode, double hz, double q = 0.7071)
    {
        Tune(mode, hz, q);
    }

    /// <summary>Moves the cutoff (or centre) without clearing what the filter holds, for sweeps.</summary>
    public void Tune(FilterMode mode, double hz, double q)
    {
        double f = Math.Clamp(hz, 10, AudioClip.SampleRate * 0.45);
        double w = 2 * Math.PI * f / AudioClip.SampleRate;
        double cos = Math.Cos(w);
        double alpha = Math.Sin(w) / (2 * Math.Max(0.05, q));
        double a0 = 1 + alpha;
        switch (mode)
        {
            case FilterMode.LowPass:
                b0 = (1 - cos) / 2;
                b1 = 1 - cos;
                b2 = b0;
                break;
            case FilterMode.HighPass:
                b0 = (1 + cos) / 2;
                b1 = -(1 + cos);
                b2 = b0;
                break;
            default:
                b0 = alpha;
                b1 = 0;
                b2 = -alpha;
                break;
        }
        b0 /= a0;
        b1 /= a0;
        b2 /= a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }

    public float Process(float x)
    {
        double y = b0 * x + z1;
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return (float)y;
    }
}
