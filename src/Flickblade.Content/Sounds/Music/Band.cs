using Flickblade.Platform.Audio.Synth;
using Flickblade.Platform.Audio.Synth.Instruments;

namespace Flickblade.Content.Sounds.Music;

/// <summary>The instruments the tunes and jingles are played on, tuned once so they all sound of a piece.</summary>
internal static class Band
{
    public static Kick Kick() => new();

    public static Snare Snare() => new();

    public static HiHat ClosedHat() => new() { DecaySeconds = 0.045 };

    public static HiHat OpenHat() => new() { DecaySeconds = 0.22, Seed = 29 };

    /// <summary>A round, plucky bass with a sub-octave for weight.</summary>
    public static SynthVoice Bass() =>
        new()
        {
            Wave = Wave.Saw,
            SubLevel = 0.5,
            Cutoff = 250,
            FilterEnvelope = 1400,
            FilterDecay = 0.12,
            Resonance = 1.2,
            Attack = 0.003,
            Decay = 0.2,
            Sustain = 0.6,
            Release = 0.06,
            Drive = 0.5,
        };

    /// <summary>A bright square lead with a touch of chorus and vibrato.</summary>
    public static SynthVoice Lead() =>
        new()
        {
            Wave = Wave.Square,
            PulseWidth = 0.35,
            Unison = 2,
            DetuneCents = 7,
            Cutoff = 1400,
            FilterEnvelope = 2200,
            FilterDecay = 0.25,
            Attack = 0.008,
            Decay = 0.3,
            Sustain = 0.6,
            Release = 0.12,
            VibratoCents = 14,
        };

    /// <summary>A sawtooth lead for the battle tunes: brighter and more forward.</summary>
    public static SynthVoice SawLead() =>
        new()
        {
            Wave = Wave.Saw,
            Unison = 3,
            DetuneCents = 12,
            Cutoff = 1600,
            FilterEnvelope = 3000,
            FilterDecay = 0.18,
            Resonance = 1.1,
            Attack = 0.006,
            Decay = 0.25,
            Sustain = 0.65,
            Release = 0.1,
            VibratoCents = 12,
        };

    /// <summary>A soft bell an octave over the lead to make it sparkle.</summary>
    public static FmVoice Bell() =>
        new()
        {
            Ratio = 2,
            Index = 1.6,
            IndexDecay = 0.3,
            Decay = 0.5,
            Sustain = 0,
            Release = 0.2,
        };

    /// <summary>A mellow electric piano for off-beat chords.</summary>
    public static FmVoice Keys() =>
        new()
        {
            Ratio = 1,
            Index = 1.8,
            IndexFloor = 0.3,
            IndexDecay = 0.15,
            Decay = 0.3,
            Sustain = 0.35,
            Release = 0.15,
        };

    /// <summary>A wide, slow pad of detuned saws behind a low-pass.</summary>
    public static SynthVoice Pad() =>
        new()
        {
            Wave = Wave.Saw,
            Unison = 3,
            DetuneCents = 16,
            Cutoff = 900,
            KeyTrack = 0.3,
            FilterEnvelope = 400,
            FilterDecay = 0.8,
            Resonance = 0.7,
            Attack = 0.25,
            Decay = 0.5,
            Sustain = 0.8,
            Release = 0.5,
        };

    /// <summary>A brassy stab for fanfares: saws whose filter opens hard at each note.</summary>
    public static SynthVoice Brass() =>
        new()
        {
            Wave = Wave.Saw,
            Unison = 3,
            DetuneCents = 10,
            Cutoff = 700,
            FilterEnvelope = 3500,
            FilterDecay = 0.15,
            Attack = 0.02,
            Decay = 0.2,
            Sustain = 0.75,
            Release = 0.2,
            VibratoCents = 8,
            VibratoDelay = 0.25,
        };
}
