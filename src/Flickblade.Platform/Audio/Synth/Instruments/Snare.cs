using Flickblade.Platform.Audio.Synth.Sequencer;

namespace Flickblade.Platform.Audio.Synth.Instruments;

/// <summary>A snare drum: a short tuned body under a burst of bright noise for the wires.</summary>
public sealed class Snare : IInstrument
{
    /// <summary>Pitch of the drum body, in Hz.</summary>
    public double ToneHz { get; init; } = 190;

    /// <summary>Seconds the wires rattle.</summary>
    public double DecaySeconds { get; init; } = 0.2;

    /// <summary>Level of the body against the wires at 1.</summary>
    public double Body { get; init; } = 0.55;

    public int Seed { get; init; } = 11;

    public float[] Play(double hz, double holdSeconds, float velocity)
    {
        var body = Osc.Triangle(Curve.Hold(ToneHz * 1.6).Glide(ToneHz, 0.02), 0.12)
            .Times(Envelope.Decay(0.12, 0.001, 6));
        var wires = Noise
            .White(DecaySeconds, Seed)
            .HighPass(1500)
            .LowPass(9000)
            .Times(Envelope.Decay(DecaySeconds, 0.001, 6));
        return new Mixer().Add(body, Body).Add(wires, 0.8).Mix().SoftClip(1.2).Gain(velocity);
    }
}
