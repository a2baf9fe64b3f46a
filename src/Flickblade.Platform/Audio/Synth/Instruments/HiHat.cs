using System.Collections.Immutable;
using Flickblade.Platform.Audio.Synth.Sequencer;

namespace Flickblade.Platform.Audio.Synth.Instruments;

/// <summary>
/// A hi-hat: a cluster of square waves at unrelated pitches, which together sound like thin metal, mixed
/// with hiss and kept to the top of the spectrum. A short decay is closed, a long one open.
/// </summary>
public sealed class HiHat : IInstrument
{
    /// <summary>Pitches of the metal cluster, in Hz; no two in a simple ratio.</summary>
    private static readonly ImmutableArray<double> Cluster = [317, 431, 503, 587, 761, 943];

    public double DecaySeconds { get; init; } = 0.05;

    public int Seed { get; init; } = 23;

    public float[] Play(double hz, double holdSeconds, float velocity)
    {
        var mixer = new Mixer();
        foreach (double pitch in Cluster)
            mixer.Add(Osc.Square(pitch, DecaySeconds), 1.0 / Cluster.Length);
        mixer.Add(Noise.White(DecaySeconds, Seed), 0.5);
        return mixer
            .Mix()
            .BandPass(9500, 0.9)
            .HighPass(6500)
            .Times(Envelope.Decay(DecaySeconds, 0.0005, 5.5))
            .Gain(velocity * 2.5);
    }
}
