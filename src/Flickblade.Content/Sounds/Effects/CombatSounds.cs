using System.Collections.Immutable;
using Flickblade.Platform.Audio.Synth;

namespace Flickblade.Content.Sounds.Effects;

/// <summary>Recipes for blows and movement in a fight: steel rings, bodies thud.</summary>
internal static class CombatSounds
{
    /// <summary>
    /// Free-bar bending modes of a blade (1 : 2.76 : 5.40 : 8.93), each doubled a few cents apart so the
    /// ring beats and shimmers as it dies.
    /// </summary>
    private static readonly ImmutableArray<Partial> Steel =
    [
        new(1.000, 1.00, 2.2),
        new(1.0035, 0.80, 2.0),
        new(2.756, 0.70, 1.4),
        new(2.761, 0.45, 1.3),
        new(5.404, 0.45, 0.8),
        new(5.415, 0.25, 0.7),
        new(8.933, 0.30, 0.5),
    ];

    /// <summary>Two blades meeting: a bright scrape, a clang, then a long inharmonic ring.</summary>
    public static float[] SwordClash()
    {
        var contact = Noise.White(0.06, 101).HighPass(3500).Times(Envelope.Decay(0.06, 0.0005, 6));
        var clang = Modulation
            .Fm(1240, 1.41, Curve.Hold(7).To(0.8, 0.12), 0.35)
            .Times(Envelope.Decay(0.35, 0.001, 7));
        var ring = Additive.Ring(1530, Steel, 2.0, 102);
        var sound = new Mixer().Add(contact, 0.9).Add(clang, 0.45).Add(ring, 0.45).Mix();
        return Master.Finish(sound, SoundLevels.Impact);
    }

    /// <summary>An edge through a body: a quick falling slash and a soft, heavy thud under it.</summary>
    public static float[] BladeHit()
    {
        var slash = Noise
            .White(0.12, 111)
            .BandPass(Curve.Hold(6000).Glide(1800, 0.1), 1.2)
            .Times(Envelope.Decay(0.12, 0.002, 5));
        var thud = Osc.Sine(Curve.Hold(120).Glide(55, 0.07), 0.25)
            .Times(Envelope.Decay(0.25, 0.002, 5));
        var flesh = Noise.Brown(0.15, 112).LowPass(700).Times(Envelope.Decay(0.15, 0.003, 6));
        var sound = new Mixer()
            .Add(slash, 0.7)
            .Add(thud, 1.0, 0.01)
            .Add(flesh, 0.9, 0.005)
            .Mix()
            .SoftClip(1.5);
        return Master.Finish(sound, SoundLevels.Impact);
    }

    /// <summary>A hammer landing: a deep boom with a wooden knock and a little crack on top.</summary>
    public static float[] BluntHit()
    {
        var boom = Osc.Sine(Curve.Hold(95).Glide(42, 0.08), 0.45)
            .Times(Envelope.Decay(0.45, 0.001, 5));
        var knock = Noise.White(0.1, 121).BandPass(260, 2.5).Times(Envelope.Decay(0.1, 0.001, 6));
        var crack = Noise.White(0.03, 122).LowPass(2500).Times(Envelope.Decay(0.03, 0.0005, 6));
        var sound = new Mixer().Add(boom).Add(knock, 1.6).Add(crack, 0.5).Mix().SoftClip(2);
        return Master.Finish(sound, SoundLevels.Impact);
    }

    /// <summary>
    /// An axe biting: the edge's bite, a hollow woody "thock" from two ringing resonances, a low thump and
    /// a faint ting of the head.
    /// </summary>
    public static float[] AxeChop()
    {
        var bite = Noise
            .White(0.04, 131)
            .BandPass(2600, 1.5)
            .Times(Envelope.Decay(0.04, 0.0005, 6));
        var strike = Noise.White(0.005, 132).Then(Samples.Silence(0.25));
        var wood = new Mixer()
            .Add(strike.BandPass(420, 12), 1.0)
            .Add(strike.BandPass(1050, 10), 0.6)
            .Mix()
            .Times(Envelope.Decay(0.255, 0.0005, 5));
        var thump = Osc.Sine(Curve.Hold(90).Glide(55, 0.04), 0.12)
            .Times(Envelope.Decay(0.12, 0.001, 5));
        var head = Additive.Ring(2300, [new(1, 1, 0.25), new(2.7, 0.5, 0.15)], 0.25, 133);
        var sound = new Mixer()
            .Add(bite, 0.9)
            .Add(wood, 14)
            .Add(thump, 0.25)
            .Add(head, 0.08)
            .Mix()
            .SoftClip(2.2);
        return Master.Finish(sound, SoundLevels.Impact);
    }

    /// <summary>A body hitting the floor: a low thump with a slap and dust, and a small bounce after.</summary>
    public static float[] BodyThud()
    {
        var hit = Osc.Sine(Curve.Hold(75).Glide(38, 0.1), 0.4).Times(Envelope.Decay(0.4, 0.003, 5));
        var bounce = Osc.Sine(Curve.Hold(70).Glide(40, 0.06), 0.2)
            .Times(Envelope.Decay(0.2, 0.002, 5));
        var slap = Noise.White(0.04, 141).LowPass(1200).Times(Envelope.Decay(0.04, 0.001, 6));
        var dust = Noise.Brown(0.35, 142).LowPass(350).Times(Envelope.Decay(0.35, 0.005, 5));
        var sound = new Mixer()
            .Add(hit)
            .Add(slap, 0.5)
            .Add(dust, 1.2)
            .Add(bounce, 0.35, 0.13)
            .Add(slap, 0.15, 0.13)
            .Mix()
            .SoftClip(1.5);
        return Master.Finish(sound, SoundLevels.Impact);
    }

    /// <summary>A weapon cutting the air: noise whose pitch sweeps up and back down as it swells and fades.</summary>
    public static float[] Whoosh()
    {
        var air = Noise
            .White(0.3, 151)
            .BandPass(Curve.Hold(350).Glide(1600, 0.14).Glide(500, 0.16), 1.4)
            .Times(Envelope.Swell(0.3, 0.45));
        var body = Noise
            .Pink(0.3, 152)
            .LowPass(Curve.Hold(300).Glide(900, 0.14).Glide(300, 0.16))
            .Times(Envelope.Swell(0.3, 0.5));
        var sound = new Mixer().Add(air).Add(body, 0.6).Mix();
        return Master.Finish(sound, SoundLevels.Effect);
    }
}
