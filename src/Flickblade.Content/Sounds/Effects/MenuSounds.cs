using Flickblade.Platform.Audio.Synth;

namespace Flickblade.Content.Sounds.Effects;

/// <summary>Recipes for the menus: short, soft and quick to get out of the way.</summary>
internal static class MenuSounds
{
    /// <summary>A button press: a tiny tap and a short, high tone.</summary>
    public static float[] ButtonClick()
    {
        var tap = Noise
            .White(0.004, 301)
            .BandPass(3200, 1.5)
            .Times(Envelope.Decay(0.004, 0.0002, 4));
        var tone = Osc.Sine(1900, 0.035).Times(Envelope.Decay(0.035, 0.0005, 6));
        var sound = new Mixer().Add(tap, 0.8).Add(tone).Mix();
        return Master.Finish(sound, SoundLevels.Interface, fadeIn: 0.0005, fadeOut: 0.004);
    }

    /// <summary>The pointer moving onto a button: the faintest, highest tick.</summary>
    public static float[] HoverTick()
    {
        var tone = Osc.Sine(2400, 0.025).Times(Envelope.Decay(0.025, 0.0005, 5));
        return Master.Finish(tone, SoundLevels.Tick, fadeIn: 0.0005, fadeOut: 0.003);
    }

    /// <summary>Changing tab: a little upward slide with a soft swish.</summary>
    public static float[] TabSwitch()
    {
        var slide = Osc.Triangle(Curve.Hold(700).Glide(1150, 0.05), 0.09)
            .Times(Envelope.Decay(0.09, 0.002, 5));
        var swish = Noise.White(0.06, 311).BandPass(2500, 1.2).Times(Envelope.Swell(0.06, 0.3));
        var sound = new Mixer().Add(slide).Add(swish, 0.25).Mix();
        return Master.Finish(sound, SoundLevels.Interface, fadeOut: 0.005);
    }

    /// <summary>A purchase made: a coin's ting, then a quick rising run of bells.</summary>
    public static float[] PurchaseSuccess()
    {
        var mixer = new Mixer().Add(RewardSounds.CoinTone(1976, 0.3, 321), 0.6);
        double[] run = [1047, 1319, 1568, 2093]; // C6 E6 G6 C7
        for (int i = 0; i < run.Length; i++)
            mixer.Add(
                RewardSounds.BellTone(run[i], i == run.Length - 1 ? 0.7 : 0.25),
                0.5,
                0.08 + i * 0.07
            );
        return Master.Finish(mixer.Mix().Room(0.4, 0.15, 0.2), SoundLevels.Jingle);
    }

    /// <summary>Not enough coins: two low, buzzy notes going down.</summary>
    public static float[] Denied()
    {
        var first = Osc.Square(220, 0.14).Times(Envelope.Adsr(0.004, 0.05, 0.8, 0.11, 0.03));
        var second = Osc.Square(165, 0.2).Times(Envelope.Adsr(0.004, 0.08, 0.7, 0.15, 0.05));
        var sound = new Mixer()
            .Add(first)
            .Add(second, 1, 0.15)
            .Mix()
            .LowPass(1400, 1.2)
            .HardClip(0.6);
        return Master.Finish(sound, new Level(-6, -19));
    }
}
