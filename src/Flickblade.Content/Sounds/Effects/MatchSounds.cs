using System.Collections.Immutable;
using Flickblade.Content.Sounds.Music;
using Flickblade.Platform.Audio.Synth;
using Flickblade.Platform.Audio.Synth.Sequencer;

namespace Flickblade.Content.Sounds.Effects;

/// <summary>Recipes for the shape of a match: the countdown, the gong that starts it and the jingles that end it.</summary>
internal static class MatchSounds
{
    /// <summary>
    /// Modes of a large hand-beaten gong, as multiples of its lowest: crowded and inharmonic, the low ones
    /// ringing longest.
    /// </summary>
    private static readonly ImmutableArray<Partial> Gong =
    [
        new(1.00, 1.00, 3.4),
        new(1.34, 0.55, 3.0),
        new(1.72, 0.65, 2.8),
        new(2.16, 0.45, 2.4),
        new(2.55, 0.40, 2.2),
        new(3.07, 0.35, 2.0),
        new(3.65, 0.30, 1.6),
        new(4.26, 0.25, 1.4),
        new(5.10, 0.20, 1.1),
        new(6.30, 0.15, 0.9),
        new(7.70, 0.12, 0.7),
    ];

    /// <summary>The gong's high modes, which are slow to wake: they bloom a moment after the strike.</summary>
    private static readonly ImmutableArray<Partial> GongShimmer =
    [
        new(9.3, 1.0, 2.0),
        new(11.1, 0.8, 1.8),
        new(13.6, 0.7, 1.6),
        new(16.2, 0.5, 1.4),
        new(19.5, 0.4, 1.2),
        new(23.4, 0.3, 1.0),
    ];

    /// <summary>One tick of the countdown: a short, clean beep.</summary>
    public static float[] CountdownBeep() => Beep(880, 0.16);

    /// <summary>The fight begins: a longer, higher beep with a fifth over it.</summary>
    public static float[] GoBeep()
    {
        var sound = new Mixer().Add(Beep(1760, 0.45)).Add(Beep(2637, 0.45), 0.5).Mix();
        return Master.Finish(sound, SoundLevels.Jingle);
    }

    /// <summary>
    /// The fight-start gong: a soft mallet, a crowd of slowly rising inharmonic partials, high modes that
    /// bloom after the strike and a faint bright wash.
    /// </summary>
    public static float[] FightGong()
    {
        const double Length = 3.0;
        var body = Additive.Ring(110, Gong, Length, 501, bend: 1.015);
        var bloom = Additive
            .Ring(110, GongShimmer, 2.2, 504, bend: 1.01)
            .Times(Envelope.Swell(2.2, 0.15));
        var mallet = Noise.Brown(0.08, 502).LowPass(400).Times(Envelope.Decay(0.08, 0.002, 5));
        var wash = Noise.White(2.2, 503).BandPass(3000, 0.7).Times(Envelope.Swell(2.2, 0.15));
        var sound = new Mixer()
            .Add(body)
            .Add(bloom, 0.12, 0.03)
            .Add(mallet, 1.5)
            .Add(wash, 0.04, 0.05)
            .Mix()
            .Room(0.8, 0.3, 0.6);
        return Master.Finish(sound, SoundLevels.Jingle, fadeOut: 0.05);
    }

    /// <summary>Victory: a bright major run up to a held top note over bass and drums.</summary>
    public static float[] WinJingle()
    {
        var song = new Song(150, 1, beatsPerBar: 6, stepsPerBeat: 2)
            .Add(new Track(Band.Lead(), "C5 E5 G5 C6 - . G5 C6! - - - -") { Gain = 0.35 })
            .Add(new Track(Band.Bell(), ". . . . . . . C7 - - - -") { Gain = 0.2 })
            .Add(new Track(Band.Brass(), ". . . . . . . E4+G4+C5 - - - -") { Gain = 0.25 })
            .Add(new Track(Band.Bass(), "C3 . . G2 . . . C2 - - - -") { Gain = 0.5 })
            .Add(new Track(Band.Kick(), "X . . x . . . X . . . .") { Gain = 0.6 })
            .Add(new Track(Band.Snare(), ". . X . . x x X . . . .") { Gain = 0.4 });
        return Master.Finish(song.Render().Room(0.4, 0.15, 0.4), SoundLevels.Jingle);
    }

    /// <summary>Defeat: a slow brassy fall by semitones, the last note held and wavering, over a low minor chord.</summary>
    public static float[] LoseJingle()
    {
        var song = new Song(100, 1, beatsPerBar: 4, stepsPerBeat: 2)
            .Add(new Track(Band.Brass(), "G4 . F#4 . F4 - - -") { Gain = 0.35, Gate = 0.8 })
            .Add(new Track(Band.Pad(), "C3+Eb3+G3 - - - - - - -") { Gain = 0.2 })
            .Add(new Track(Band.Bass(), "C2 . B1 . Bb1 - - -") { Gain = 0.4 });
        return Master.Finish(song.Render().Room(0.5, 0.15, 0.4), SoundLevels.Jingle);
    }

    private static float[] Beep(double hz, double seconds)
    {
        var tone = new Mixer()
            .Add(Osc.Sine(hz, seconds))
            .Add(Osc.Square(hz, seconds).LowPass(hz * 3), 0.25)
            .Mix()
            .Times(Envelope.Adsr(0.004, 0.05, 0.85, seconds - 0.04, 0.04));
        return Master.Finish(tone, SoundLevels.Jingle);
    }
}
