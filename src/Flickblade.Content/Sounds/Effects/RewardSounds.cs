using Flickblade.Content.Sounds.Music;
using Flickblade.Platform.Audio.Synth;
using Flickblade.Platform.Audio.Synth.Sequencer;

namespace Flickblade.Content.Sounds.Effects;

/// <summary>Recipes for rewards: coins, the prize wheel and unlocks. Bright, major and a little showy.</summary>
internal static class RewardSounds
{
    /// <summary>A struck coin: a bright tone with the inharmonic overtones of a small metal disc.</summary>
    public static float[] CoinTone(double hz, double seconds, int seed)
    {
        Partial[] disc =
        [
            new(1, 1, seconds),
            new(2.32, 0.35, seconds * 0.6),
            new(4.25, 0.2, seconds * 0.4),
        ];
        var ring = Additive.Ring(hz, disc, seconds, seed);
        var tap = Noise
            .White(0.003, seed + 1)
            .HighPass(5000)
            .Times(Envelope.Decay(0.003, 0.0002, 4));
        return new Mixer().Add(ring).Add(tap, 0.4).Mix();
    }

    /// <summary>A clear bell: a pure tone with a quiet octave, fading over <paramref name="seconds"/>.</summary>
    public static float[] BellTone(double hz, double seconds) =>
        Modulation
            .Fm(hz, 2, Curve.Hold(1.2).To(0.1, seconds * 0.5), seconds)
            .Times(Envelope.Decay(seconds, 0.002, 5));

    /// <summary>A coin picked up: two quick metallic notes, the second a fourth higher and ringing on.</summary>
    public static float[] Coin()
    {
        var sound = new Mixer()
            .Add(CoinTone(1319, 0.08, 401), 0.8)
            .Add(CoinTone(1760, 0.5, 403), 1.0, 0.06)
            .Mix();
        return Master.Finish(sound, SoundLevels.Jingle);
    }

    /// <summary>Many coins raining down: seeded random coins on a bright scale, thinning out, over a glittery hiss.</summary>
    public static float[] CoinShower()
    {
        const double Length = 1.3;
        double[] scale = [1047, 1175, 1319, 1568, 1760, 2093, 2349]; // C6 D6 E6 G6 A6 C7 D7
        var random = new SampleRandom(411);
        var mixer = new Mixer();
        const int Coins = 18;
        for (int i = 0; i < Coins; i++)
        {
            double at = Math.Pow(i / (double)Coins, 1.4) * (Length - 0.3) + random.Range(0, 0.03);
            double hz = scale[random.Below(scale.Length)];
            double gain = 1 - 0.5 * i / Coins;
            mixer.Add(CoinTone(hz, random.Range(0.2, 0.35), 420 + i), gain, at);
        }
        var glitter = Noise.White(Length, 412).HighPass(8000).Times(Envelope.Swell(Length, 0.2));
        mixer.Add(glitter, 0.12);
        return Master.Finish(mixer.Mix().Room(0.3, 0.15, 0.2), SoundLevels.Jingle);
    }

    /// <summary>The prize wheel passing a peg: a hard plastic tick, short enough to come many times a second.</summary>
    public static float[] WheelTick()
    {
        var peg = Noise.White(0.002, 431).Then(Samples.Silence(0.03)).BandPass(2800, 6);
        var body = Osc.Sine(1400, 0.02).Times(Envelope.Decay(0.02, 0.0003, 6));
        var sound = new Mixer()
            .Add(peg, 4)
            .Add(body, 0.5)
            .Mix()
            .Times(Envelope.Decay(0.032, 0.0002, 5));
        return Master.Finish(sound, SoundLevels.Interface, fadeIn: 0.0003, fadeOut: 0.003);
    }

    /// <summary>The wheel stopping on a prize: a brass "ta-ta-ta-taa" with a cymbal swell and a bell on top.</summary>
    public static float[] PrizeFanfare()
    {
        var song = new Song(150, 1, beatsPerBar: 6, stepsPerBeat: 4)
            .Add(
                new Track(
                    Band.Brass(),
                    "G4+C5+E5 . G4+C5+E5 . G4+C5+E5 . . . A4+D5+F5 - - - - - . . C5+E5+G5+C6! - - - - - - -"
                )
                {
                    Gain = 0.3,
                    Gate = 0.85,
                }
            )
            .Add(
                new Track(Band.Bass(), "C2 . C2 . C2 . . . D2 - - - - - . . C2 - - - - - - -")
                {
                    Gain = 0.6,
                }
            )
            .Add(
                new Track(Band.Bell(), ". . . . . . . . . . . . . . . . C6 . E6 . G6 . C7 -")
                {
                    Gain = 0.2,
                }
            )
            .Add(
                new Track(Band.Kick(), "x . x . x . . . X . . . . . . . X . . . . . . .")
                {
                    Gain = 0.6,
                }
            );
        var cymbal = Noise.White(1.6, 441).HighPass(5000).Times(Envelope.Decay(1.6, 0.01, 5));
        var sound = new Mixer().Add(song.Render()).Add(cymbal, 0.12, 0.8).Mix().Room(0.5, 0.2, 0.5);
        return Master.Finish(sound, SoundLevels.Jingle);
    }

    /// <summary>A new skin unlocked: a rising arpeggio into a held major chord with bells and sparkle.</summary>
    public static float[] SkinUnlocked()
    {
        var song = new Song(140, 1, beatsPerBar: 6, stepsPerBeat: 2)
            .Add(new Track(Band.Lead(), "G4 C5 E5 G5 C6 - - - - - - -") { Gain = 0.35 })
            .Add(new Track(Band.Brass(), ". . . . E4+G4+C5 - - - - - - -") { Gain = 0.3 })
            .Add(new Track(Band.Bell(), ". . . . . G6 . E6 . C7 - -") { Gain = 0.25 })
            .Add(new Track(Band.Bass(), "C3 . G2 . C2 - - - - - - -") { Gain = 0.5 })
            .Add(new Track(Band.Kick(), ". . . . X . . . . . . .") { Gain = 0.5 });
        var sparkle = Noise.White(1.5, 451).HighPass(7000).Times(Envelope.Swell(1.5, 0.15));
        var sound = new Mixer()
            .Add(song.Render())
            .Add(sparkle, 0.1, 0.85)
            .Mix()
            .Room(0.5, 0.2, 0.5);
        return Master.Finish(sound, SoundLevels.Jingle);
    }
}
