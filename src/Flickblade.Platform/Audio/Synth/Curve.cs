namespace Flickblade.Platform.Audio.Synth;

/// <summary>
/// A value that moves over time in straight or exponential segments: a pitch glide, a filter sweep.
/// Before its start it holds its first value and after its end its last.
/// </summary>
public sealed class Curve
{
    // Point i sits at times[i] seconds with values[i]; segment i runs from point i to point i + 1.
    private readonly double[] times;
    private readonly double[] values;
    private readonly bool[] exponential;

    private Curve(double[] times, double[] values, bool[] exponential)
    {
        this.times = times;
        this.values = values;
        this.exponential = exponential;
    }

    /// <summary>A value that never moves.</summary>
    public static Curve Hold(double value) => new([0], [value], []);

    public static implicit operator Curve(double value) => Hold(value);

    /// <summary>Seconds until the last point.</summary>
    public double Duration => times[^1];

    public double Start => values[0];

    public double End => values[^1];

    /// <summary>Moves in a straight line to <paramref name="value"/> over <paramref name="seconds"/>.</summary>
    public Curve To(double value, double seconds) => Append(value, seconds, false);

    /// <summary>
    /// Moves by a constant ratio per second to <paramref name="value"/>, as a pitch glides by ear.
    /// Both ends must be above zero.
    /// </summary>
    public Curve Glide(double value, double seconds)
    {
        if (value <= 0 || End <= 0)
            throw new ArgumentOutOfRangeException(
                nameof(value),
                "An exponential glide needs both ends above zero."
            );
        return Append(value, seconds, true);
    }

    /// <summary>Stays at the current value for <paramref name="seconds"/>.</summary>
    public Curve Wait(double seconds) => Append(End, seconds, false);

    public double At(double seconds)
    {
        if (seconds <= 0 || times.Length == 1)
            return values[0];
        int i = 0;
        while (i < times.Length - 1 && times[i + 1] < seconds)
            i++;
        return i >= times.Length - 1 ? values[^1] : Between(i, seconds);
    }

    /// <summary>The value at each of <paramref name="count"/> samples from time zero.</summary>
    public double[] Sample(int count)
    {
        var result = new double[count];
        int segment = 0;
        for (int n = 0; n < count; n++)
        {
            double t = n / (double)AudioClip.SampleRate;
            while (segment < times.Length - 1 && times[segment + 1] < t)
                segment++;
            result[n] = segment >= times.Length - 1 ? values[^1] : Between(segment, t);
        }
        return result;
    }

    private double Between(int segment, double t)
    {
        double t0 = times[segment];
        double span = times[segment + 1] - t0;
        double x = span <= 0 ? 1 : Math.Clamp((t - t0) / span, 0, 1);
        double a = values[segment];
        double b = values[segment + 1];
        return exponential[segment] ? a * Math.Pow(b / a, x) : a + (b - a) * x;
    }

    private Curve Append(double value, double seconds, bool exp)
    {
        if (seconds < 0)
            throw new ArgumentOutOfRangeException(
                nameof(seconds),
                "A segment cannot run backwards in time."
            );
        return new Curve(
            [.. times, times[^1] + seconds],
            [.. values, value],
            [.. exponential, exp]
        );
    }
}
