using Flickblade.Platform.Audio.Synth;

namespace Flickblade.Content.Sounds.Effects;

/// <summary>Recipes for powers, guns and magic: each has its own shape, so it is known by ear.</summary>
internal static class PowerSounds
{
    /// <summary>A springy leap: a pulse sweeping up fast with a puff of air under the feet.</summary>
    public static float[] PowerJump()
    {
        var rise = Osc.Pulse(Curve.Hold(180).Glide(880, 0.22), 0.3, Curve.Hold(0.15).To(0.5, 0.3))
            .LowPass(3500)
            .Times(Envelope.Adsr(0.005, 0.1, 0.7, 0.2, 0.1));
        var puff = Noise
            .White(0.18, 161)
            .HighPass(Curve.Hold(800).Glide(4000, 0.15))
            .Times(Envelope.Decay(0.18, 0.005, 5));
        var sound = new Mixer().Add(rise).Add(puff, 0.4).Mix();
        return Master.Finish(sound, SoundLevels.Effect);
    }

    /// <summary>A figure landing on bouncy ground: a rubbery boing that springs up and sags back.</summary>
    public static float[] Bounce()
    {
        var pitch = Curve.Hold(150).Glide(430, 0.05).Glide(250, 0.3);
        var boing = Osc.Sine(pitch, 0.4).Times(Envelope.Decay(0.4, 0.003, 5));
        var twang = Osc.Triangle(pitch, 0.4).LowPass(1800).Times(Envelope.Decay(0.25, 0.003, 8));
        var sound = new Mixer().Add(boing).Add(twang, 0.3).Mix();
        return Master.Finish(sound, SoundLevels.Effect);
    }

    /// <summary>A shield forming: a chorus of saws rising an octave and a half as the filter opens, then a sparkle.</summary>
    public static float[] ShieldUp()
    {
        var mixer = new Mixer();
        foreach (double detune in (double[])[0.993, 1.0, 1.007])
        {
            var pitch = Curve.Hold(220 * detune).Glide(660 * detune, 0.35);
            mixer.Add(Osc.Saw(pitch, 0.7), 0.4);
        }
        var swell = mixer
            .Mix()
            .LowPass(Curve.Hold(500).Glide(4000, 0.35), 2)
            .Times(Envelope.Adsr(0.04, 0.2, 0.6, 0.4, 0.3));
        Partial[] glass =
        [
            new(1, 1, 0.6),
            new(1.5, 0.6, 0.5),
            new(2.01, 0.5, 0.4),
            new(3.02, 0.3, 0.3),
        ];
        var sparkle = Additive.Ring(1320, glass, 0.6, 162).Times(Envelope.Decay(0.6, 0.02, 5));
        var sound = new Mixer().Add(swell).Add(sparkle, 0.25, 0.25).Mix().Room(0.5, 0.2, 0.3);
        return Master.Finish(sound, SoundLevels.Effect);
    }

    /// <summary>A blow stopped by a shield: a round falling "bonk" of force with a crackle and a short glassy ring.</summary>
    public static float[] ShieldHit()
    {
        var bonk = Modulation
            .Fm(Curve.Hold(520).Glide(300, 0.15), 1.0, Curve.Hold(4).To(0.5, 0.2), 0.4)
            .Times(Envelope.Decay(0.4, 0.001, 6));
        var crackle = Noise
            .White(0.08, 171)
            .BandPass(3000, 2)
            .Times(Envelope.Decay(0.08, 0.0005, 6));
        Partial[] field =
        [
            new(1, 1, 0.5),
            new(1.006, 0.8, 0.5),
            new(2.3, 0.5, 0.3),
            new(3.9, 0.3, 0.2),
        ];
        var ring = Additive.Ring(900, field, 0.5, 172);
        var sound = new Mixer().Add(bonk).Add(crackle, 0.5).Add(ring, 0.3).Mix().SoftClip(1.3);
        return Master.Finish(sound, SoundLevels.Impact);
    }

    /// <summary>A weapon ready to use again: one clear bell ping.</summary>
    public static float[] WeaponReady()
    {
        var ping = Modulation
            .Fm(1568, 3.5, Curve.Hold(1.6).To(0, 0.25), 0.7)
            .Times(Envelope.Decay(0.7, 0.002, 6));
        var air = Osc.Sine(3136, 0.3).Times(Envelope.Decay(0.3, 0.002, 7));
        var sound = new Mixer().Add(ping).Add(air, 0.2).Mix();
        return Master.Finish(sound, SoundLevels.Jingle);
    }

    /// <summary>A power charging: detuned saws winding up in pitch and brightness, pulsing ever faster.</summary>
    public static float[] PowerCharge()
    {
        const double Length = 1.0;
        var mixer = new Mixer();
        foreach (double detune in (double[])[0.99, 1.0, 1.012])
            mixer.Add(Osc.Saw(Curve.Hold(110 * detune).Glide(520 * detune, 0.95), Length), 0.4);
        var whine = mixer
            .Mix()
            .LowPass(Curve.Hold(300).Glide(5000, Length), 3)
            .Wobble(Curve.Hold(6).Glide(24, Length), 0.5)
            .Times(Envelope.Adsr(0.3, 0.1, 1, 0.85, 0.15));
        var fizz = Noise
            .White(Length, 181)
            .HighPass(Curve.Hold(2000).Glide(8000, Length))
            .Times(Envelope.Swell(Length, 0.85));
        var sound = new Mixer().Add(whine).Add(fizz, 0.25).Mix();
        return Master.Finish(sound, SoundLevels.Effect);
    }

    /// <summary>A power let loose: a falling FM zap and a rushing burst, over a low push.</summary>
    public static float[] PowerFire()
    {
        var zap = Modulation
            .Fm(Curve.Hold(1400).Glide(200, 0.35), 1.5, Curve.Hold(5).To(1, 0.35), 0.4)
            .Times(Envelope.Decay(0.4, 0.002, 4));
        var rush = Noise
            .White(0.4, 191)
            .BandPass(Curve.Hold(4000).Glide(500, 0.35), 1.2)
            .Times(Envelope.Decay(0.4, 0.003, 4));
        var push = Osc.Sine(Curve.Hold(80).Glide(40, 0.2), 0.3)
            .Times(Envelope.Decay(0.3, 0.002, 5));
        var sound = new Mixer().Add(zap, 0.6).Add(rush, 0.9).Add(push, 0.8).Mix().SoftClip(1.5);
        return Master.Finish(sound, SoundLevels.Effect);
    }

    /// <summary>A blast: a bright burst closing to a long rumble, a sub boom under it and debris crackling.</summary>
    public static float[] Explosion()
    {
        const double Length = 1.8;
        var rumble = Noise
            .Brown(Length, 201)
            .LowPass(Curve.Hold(2500).Glide(180, 1.2))
            .Times(Envelope.Decay(Length, 0.003, 5));
        var blast = Noise
            .White(0.4, 202)
            .LowPass(Curve.Hold(6000).Glide(600, 0.35))
            .Times(Envelope.Decay(0.4, 0.001, 5));
        var boom = Osc.Sine(Curve.Hold(70).Glide(28, 0.5), 1.2)
            .Times(Envelope.Decay(1.2, 0.002, 4));
        var debris = Noise.Crackle(1.2, 90, 203).HighPass(1500).Times(Envelope.Decay(1.2, 0.05, 4));
        var sound = new Mixer()
            .Add(rumble, 2.0)
            .Add(blast, 0.8)
            .Add(boom, 1.0)
            .Add(debris, 0.8, 0.05)
            .Mix()
            .SoftClip(2.5);
        return Master.Finish(sound, SoundLevels.Impact);
    }

    /// <summary>A gunshot: a sharp crack, a chesty body and a thump, saturated, with a short room after.</summary>
    public static float[] Gunshot()
    {
        var crack = Noise.White(0.05, 211).HighPass(1200).Times(Envelope.Decay(0.05, 0.0003, 7));
        var body = Noise.White(0.2, 212).LowPass(1800).Times(Envelope.Decay(0.2, 0.001, 6));
        var thump = Osc.Sine(Curve.Hold(160).Glide(50, 0.05), 0.18)
            .Times(Envelope.Decay(0.18, 0.001, 5));
        var sound = new Mixer()
            .Add(crack, 1.3)
            .Add(body, 0.7)
            .Add(thump, 0.45)
            .Mix()
            .SoftClip(3)
            .Room(0.4, 0.25, 0.3);
        return Master.Finish(sound, SoundLevels.Impact);
    }

    /// <summary>A laser bolt: a pulse and an FM tone diving together from high to low, with a short echo.</summary>
    public static float[] Laser()
    {
        var pitch = Curve.Hold(1900).Glide(240, 0.2);
        var pew = Osc.Square(pitch, 0.22, 0.3).LowPass(4500).Times(Envelope.Decay(0.22, 0.002, 4));
        // Sidebands kept well below the top of the spectrum so the dive does not fold back as a rising whistle.
        var edge = Modulation.Fm(pitch, 1.5, 1.5, 0.22).Times(Envelope.Decay(0.22, 0.002, 4));
        var sound = new Mixer().Add(pew, 0.6).Add(edge, 0.5).Mix().Repeat(0.07, 0.3, 0.3, 0.2);
        return Master.Finish(sound, SoundLevels.Effect);
    }

    /// <summary>Electricity: two clashing saws, clipped into a buzz, flickering at random and spitting sparks.</summary>
    public static float[] ElectricBuzz()
    {
        const double Length = 0.8;
        var buzz = new Mixer()
            .Add(Osc.Saw(100, Length))
            .Add(Osc.Saw(151, Length), 0.8)
            .Mix()
            .HardClip(0.35)
            .BandPass(1800, 0.8);
        var sparks = Noise.Crackle(Length, 300, 221).HighPass(3000);
        var sound = new Mixer()
            .Add(buzz, 2.0)
            .Add(sparks, 0.3)
            .Mix()
            .Times(Flicker(Length, 222))
            .Times(Envelope.Adsr(0.01, 0.1, 0.8, 0.6, 0.15));
        return Master.Finish(sound, SoundLevels.Effect);
    }

    /// <summary>A portal: a resonant swirl sweeping up and back, an inharmonic shimmer climbing an octave, in a wide room.</summary>
    public static float[] Portal()
    {
        const double Length = 1.4;
        var swirl = new Mixer()
            .Add(Osc.Saw(180, Length))
            .Add(Osc.Saw(182.3, Length))
            .Mix()
            .BandPass(Curve.Hold(300).Glide(2400, 0.7).Glide(400, 0.7), 4)
            .Times(Envelope.Swell(Length, 0.4));
        var shimmer = Modulation
            .Fm(Curve.Hold(440).Glide(880, Length), 1.5, 2, Length)
            .Wobble(7, 0.6)
            .Times(Envelope.Swell(Length, 0.6));
        var breath = Noise
            .Pink(Length, 231)
            .BandPass(Curve.Hold(600).Glide(3000, 0.7).Glide(800, 0.7), 2)
            .Times(Envelope.Swell(Length, 0.5));
        var sound = new Mixer()
            .Add(swirl, 1.4)
            .Add(shimmer, 0.3)
            .Add(breath, 0.5)
            .Mix()
            .Room(0.8, 0.35, 0.6);
        return Master.Finish(sound, SoundLevels.Effect);
    }

    /// <summary>A random gain between 0.1 and 1 that wanders about 25 times a second.</summary>
    private static float[] Flicker(double seconds, int seed)
    {
        var wander = Noise.White(seconds, seed).Smooth(25).Smooth(25);
        double peak = Math.Max(1e-9, Measure.Peak(wander));
        var gain = new float[wander.Length];
        for (int n = 0; n < wander.Length; n++)
            gain[n] = (float)(0.55 + 0.45 * wander[n] / peak);
        return gain;
    }
}
