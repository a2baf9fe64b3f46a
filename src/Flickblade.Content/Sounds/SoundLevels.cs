using Flickblade.Platform.Audio.Synth;

namespace Flickblade.Content.Sounds;

/// <summary>
/// How loud each kind of sound is finished: peak ceiling and short-term loudness, in dB below full scale.
/// Fights are loudest, jingles a step under, the interface quiet, the music well under the effects.
/// </summary>
public static class SoundLevels
{
    /// <summary>Hits, clashes and blasts.</summary>
    public static readonly Level Impact = new(-3, -13);

    /// <summary>Swings, powers and other fight effects that are not blows.</summary>
    public static readonly Level Effect = new(-3, -15);

    /// <summary>Jingles, fanfares and match calls.</summary>
    public static readonly Level Jingle = new(-4, -16);

    /// <summary>Clicks and menu feedback.</summary>
    public static readonly Level Interface = new(-6, -22);

    /// <summary>The smallest ticks, heard many times a second.</summary>
    public static readonly Level Tick = new(-9, -27);

    /// <summary>Background music loops.</summary>
    public static readonly Level Music = new(-10, -22);
}
