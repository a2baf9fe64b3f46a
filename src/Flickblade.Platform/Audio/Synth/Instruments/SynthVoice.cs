using Flickblade.Platform.Audio.Synth.Sequencer;

namespace Flickblade.Platform.Audio.Synth.Instruments;

/// <summary>
/// A subtractive voice for bass, leads and pads: one or more detuned oscillators and an optional
/// sub-octave, through a resonant low-pass that opens at each note and closes again, under an ADSR.
/// </summary>
public sealed class SynthVoice : IInstrument
{
    public Wave Wave { get; init; } = Wave.Saw;

    /// <summary>Share of each cycle spent high, for the square wave.</summary>
    public double PulseWidth { get; init; } = 0.5;

    /// <summary>Oscillators per note, spread evenly across <see cref="DetuneCents"/>.</summary>
    public int Unison { get; init; } = 1;

    public double DetuneCents { get; init; } = 10;

    /// <summary>Level of a square an octave below, for weight under a bass.</summary>
    public double SubLevel { get; init; }

    public double Attack { get; init; } = 0.005;

    public double Decay { get; init; } = 0.15;

    public double Sustain { get; init; } = 0.7;

    public double Release { get; init; } = 0.12;

    /// <summary>Resting cutoff of the low-pass, in Hz, before key tracking.</summary>
    public double Cutoff { get; init; } = 1800;

    /// <summary>How much the cutoff follows the note: 1 adds the note's own pitch to it.</summary>
    public double KeyTrack { get; init; } = 1;

    /// <summary>Hz the cutoff jumps up at the start of a note, scaled by velocity.</summary>
    public double FilterEnvelope { get; init; } = 2000;

    /// <summary>Seconds for the filter to settle back to its resting cutoff.</summary>
    public double FilterDecay { get; init; } = 0.2;

    public double Resonance { get; init; } = 0.9;

    public double VibratoHz { get; init; } = 5.5;

    /// <summary>Vibrato depth in cents; it fades in after <see cref="VibratoDelay"/> seconds.</summary>
    public double VibratoCents { get; init; }

    public double VibratoDelay { get; init; } = 0.18;

    /// <summary>Saturation after the filter; 0 leaves the voice clean.</summary>
    public double Drive { get; init; }

    public int Seed { get; init; } = 5;

    public float[] Play(double hz, double holdSeconds, float velocity)
    {
        var amp = Envelope.Adsr(Attack, Decay, Sustain, holdSeconds, Release);
        int count = amp.Length;
        var pitch = PitchTrack(hz, count);
        var random = new SampleRandom(Seed);
        var mixer = new Mixer();
        int voices = Math.Max(1, Unison);
        for (int v = 0; v < voices; v++)
        {
            double spread = voices == 1 ? 0 : (v / (double)(voices - 1) - 0.5) * DetuneCents;
            double ratio = Math.Pow(2, spread / 1200);
            var voicePitch = new double[count];
            for (int n = 0; n < count; n++)
                voicePitch[n] = pitch[n] * ratio;
            var width = PulseWidth == 0.5 ? null : Curve.Hold(PulseWidth).Sample(count);
            mixer.Add(
                Osc.Render(Wave, voicePitch, width, random.NextUnit()),
                1.0 / Math.Sqrt(voices)
            );
        }
        if (SubLevel > 0)
        {
            var sub = new double[count];
            for (int n = 0; n < count; n++)
                sub[n] = pitch[n] / 2;
            mixer.Add(Osc.Render(Wave.Square, sub), SubLevel);
        }
        double rest = Cutoff + KeyTrack * hz;
        double peak = rest + FilterEnvelope * velocity;
        var cutoff = Curve.Hold(peak).Glide(rest, FilterDecay);
        var sound = mixer.Mix().LowPass(cutoff, Resonance).Times(amp);
        if (Drive > 0)
            sound = sound.SoftClip(1 + Drive);
        return sound.Gain(velocity);
    }

    private double[] PitchTrack(double hz, int count)
    {
        var pitch = new double[count];
        int delay = Samples.Count(VibratoDelay);
        int rise = Math.Max(1, Samples.Count(0.2));
        for (int n = 0; n < count; n++)
        {
            double depth = n < delay ? 0 : Math.Min(1, (n - delay) / (double)rise) * VibratoCents;
            double wobble = Math.Sin(2 * Math.PI * VibratoHz * n / AudioClip.SampleRate);
            pitch[n] = hz * Math.Pow(2, depth * wobble / 1200);
        }
        return pitch;
    }
}
