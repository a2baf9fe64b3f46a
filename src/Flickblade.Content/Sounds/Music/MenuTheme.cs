/*
 * Builds the looping menu tune: Compose sets seven tracks over eight bars, and Render turns them
 * into samples. The patterns are written on an even grid of sixteen steps, and the swung feel
 * comes from the Swing value on the Song, so timing is changed there and not in the strings. The
 * drums are one-bar patterns, while bass, keys and melody spell out all eight bars and must keep
 * to the same chords.
 */
using Flickblade.Platform.Audio.Synth;
using Flickblade.Platform.Audio.Synth.Sequencer;

namespace Flickblade.Content.Sounds.Music;

/// <summary>
/// The menu tune: a bouncy, swung eight bars in F major (F Dm Bb C, F Am Bb C) with off-beat keys,
/// a skipping bass and a square lead doubled by a bell.
/// </summary>
internal static class MenuTheme
{
    /// <summary>
    /// Shared by the lead and the bell an octave above it. Bar 4 has the only rest, two steps long,
    /// before a C5 that leads into the second half.
    /// </summary>
    private const string Melody = """
        C5 - F5 - A5 - G5 - F5 - - - C5 - - - |
        D5 - - - F5 - A5 - G5 - F5 - E5 - - - |
        F5 - - - D5 - F5 - Bb5 - - - A5 - G5 - |
        G5 - - - E5 - - - C5 - - - . . C5 - |
        A5 - - - C6 - A5 - G5 - F5 - - - C5 - |
        E5 - - - A5 - G5 - E5 - - - C5 - - - |
        D5 - F5 - Bb5 - A5 - G5 - - - F5 - D5 - |
        E5 - - - G5 - - - C6 - - - Bb5 - G5 - |
        """;

    /// <summary>
    /// Notes fall on steps 1, 4, 7, 11, 13 and 15, with the fifth at 13 and the octave at 15. The
    /// last bar ends on E2 instead, a semitone below the F2 that starts the loop again.
    /// </summary>
    private const string Bass = """
        F2 . . F3 . . F2 . . . F2 . C3 . F3 . |
        D2 . . D3 . . D2 . . . D2 . A2 . D3 . |
        Bb1 . . Bb2 . . Bb1 . . . Bb1 . F2 . Bb2 . |
        C2 . . C3 . . C2 . . . C2 . G2 . C3 . |
        F2 . . F3 . . F2 . . . F2 . C3 . F3 . |
        A1 . . A2 . . A1 . . . A1 . E2 . A2 . |
        Bb1 . . Bb2 . . Bb1 . . . Bb1 . F2 . Bb2 . |
        C2 . . C3 . . C2 . . . C2 . G2 . E2 . |
        """;

    /// <summary>
    /// Chords fall on steps 3, 7, 11 and 15, halfway between beats. The Bb4 in the last bar turns C
    /// into C7, which leads back to F.
    /// </summary>
    private const string Chords = """
        . . F4+A4+C5 . . . F4+A4+C5 . . . F4+A4+C5 . . . F4+A4+C5 . |
        . . D4+F4+A4 . . . D4+F4+A4 . . . D4+F4+A4 . . . D4+F4+A4 . |
        . . D4+F4+Bb4 . . . D4+F4+Bb4 . . . D4+F4+Bb4 . . . D4+F4+Bb4 . |
        . . E4+G4+C5 . . . E4+G4+C5 . . . E4+G4+C5 . . . E4+G4+C5 . |
        . . F4+A4+C5 . . . F4+A4+C5 . . . F4+A4+C5 . . . F4+A4+C5 . |
        . . E4+A4+C5 . . . E4+A4+C5 . . . E4+A4+C5 . . . E4+A4+C5 . |
        . . D4+F4+Bb4 . . . D4+F4+Bb4 . . . D4+F4+Bb4 . . . D4+F4+Bb4 . |
        . . E4+G4+Bb4 . . . E4+G4+C5 . . . E4+G4+Bb4 . . . E4+G4+Bb4 . |
        """;

    /// <summary>
    /// Bound to the "menu-theme" clip by GameSounds, which marks it as a loop, so both the render
    /// and the finishing step are the looping kind.
    /// </summary>
    public static float[] Render() => Master.FinishLoop(Compose().RenderLoop(), SoundLevels.Music);

    /// <summary>The score, before it is rendered.</summary>
    public static Song Compose() =>
        new Song(112, 8) { Swing = 0.18 }
            .Add(new Track(Band.Kick(), "X . . . . . . . X . . x . . . .") { Gain = 0.75 })
            .Add(new Track(Band.Snare(), ". . . . X . . . . . . . X . . o") { Gain = 1.0 })
            .Add(new Track(Band.ClosedHat(), "x . o . x . o . x . o . x . o o") { Gain = 0.6 })
            .Add(new Track(Band.Bass(), Bass) { Gain = 0.55, Gate = 0.8 })
            .Add(new Track(Band.Keys(), Chords) { Gain = 0.27, Gate = 0.6 })
            .Add(new Track(Band.Lead(), Melody) { Gain = 0.3 })
            .Add(new Track(Band.Bell(), Melody) { Gain = 0.15, Transpose = 12 });
}
