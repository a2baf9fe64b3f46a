using Flickblade.Platform.Audio.Synth.Sequencer;

namespace Flickblade.Platform.Audio.Synth.Instruments;

/// <summary>
/// A two-operator FM voice for bells, electric pianos, plucks and mallets: bright at the strike, mellowing
/// as the modulation dies. Whole-number ratios sound like instruments, others like metal.
/// </summary>
public sealed class FmVoice : IInstrument
{
    /// <summary>Modulator pitch as a multiple of the note.</summary>
    public double Ratio { get; init; } = 1;

    /// <summary>Modulation at the strike, in radians, at full velocity.</summary>
    public double Index { get; init; } = 3;

    /// <summary>Share of <see cref="Index"/> that remains once it has settled.</summary>
    public double IndexFloor { get; init; } = 0.2;

    /// <summary>Seconds for the brightness to settle.</summary>
    public double IndexDecay { get; init; } = 0.3;

    public double Attack { get; init; } = 0.002;

    public double Decay { get; init; } = 0.6;

    public double Sustain { get; init; } = 0.3;

    public double Release { get; init; } = 0.3;

    public float[] Play(double hz, double holdSeconds, float velocity)
    {
        var amp = Envelope.Adsr(Attack, Decay, Sustain, holdSeconds, Release);
        double seconds = Samples.Seconds(amp.Length);
        double strike = Index * (0.5 + 0.5 * velocity);
        var index = Curve.Hold(strike).To(strike * IndexFloor, IndexDecay);
        return Modulation.Fm(hz, Ratio, index, seconds).Times(amp).Gain(velocity);
    }
}
