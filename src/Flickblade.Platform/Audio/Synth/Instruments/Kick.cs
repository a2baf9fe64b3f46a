using Flickblade.Platform.Audio.Synth.Sequencer;

namespace Flickblade.Platform.Audio.Synth.Instruments;

/// <summary>A bass drum: a sine that drops fast from a punch to a low boom, with a short click on top.</summary>
public sealed class Kick : IInstrument
{
    /// <summary>Where the pitch starts and where it settles, in Hz.</summary>
    public double StartHz { get; init; } = 150;

    public double EndHz { get; init; } = 48;

    /// <summary>Seconds for the pitch drop.</summary>
    public double DropSeconds { get; init; } = 0.045;

    /// <summary>Seconds until the boom has died away.</summary>
    public double DecaySeconds { get; init; } = 0.42;

    /// <summary>Level of the beater click, against the boom at 1.</summary>
    public double Click { get; init; } = 0.25;

    public float[] Play(double hz, double holdSeconds, float velocity)
    {
        var pitch = Curve.Hold(StartHz).Glide(EndHz, DropSeconds);
        var boom = Osc.Sine(pitch, DecaySeconds).Times(Envelope.Decay(DecaySeconds, 0.001, 4.5));
        var click = Noise.White(0.012, 7).LowPass(5000).Times(Envelope.Decay(0.012, 0.0005, 6));
        return new Mixer().Add(boom).Add(click, Click).Mix().SoftClip(1.4).Gain(velocity);
    }
}
