/*
 * Builds a looping battle tune from text patterns. Compose lays seven tracks over one Song:
 * two-bar kick and snare, a one-bar hat, and twelve-bar bass, pad, lead and bell parts; Render
 * turns that score into samples. Bar n of the bass, chord and melody strings must agree in
 * harmony, since they sound together. The drum patterns are shorter than the song, so their
 * lengths need to divide twelve bars evenly for the loop to close on a whole pattern.
 */
using Flickblade.Platform.Audio.Synth;
using Flickblade.Platform.Audio.Synth.Sequencer;

namespace Flickblade.Content.Sounds.Music;

/// <summary>
/// The second battle tune: twelve galloping bars in E minor at 160 (Em C G D, Em C D B, C D Em B) with
/// a da-da-dum bass, sixteenth hats, a pad and a square lead with a bell over it.
/// </summary>
internal static class BattleGallop
{
    /// <summary>
    /// Each row is one bar of sixteen steps, 192 in all, and a dash takes up a step while it holds
    /// the note before it. Lead and bell both play this string, the bell 12 semitones higher, so an
    /// edit changes both. The closing D#5 lies a semitone under the opening E5 and leads back into
    /// it when the tune loops.
    /// </summary>
    private const string Melody = """
        E5 - - - G5 - - - B5 - - - A5 - G5 - |
        E5 - - - - - - - C5 - - - E5 - G5 - |
        D5 - - - G5 - - - B5 - - - D6 - B5 - |
        A5 - - - - - - - F#5 - - - D5 - - - |
        E5 - G5 - B5 - E6 - D6 - - - B5 - - - |
        C6 - - - B5 - G5 - E5 - - - G5 - - - |
        F#5 - - - A5 - - - D6 - - - C6 - A5 - |
        B5 - - - - - - - D#5 - - - F#5 - - - |
        G5 - - - C6 - - - E6 - - - C6 - G5 - |
        F#5 - - - A5 - - - D6 - - - A5 - F#5 - |
        G5 - - - B5 - - - E6 - - - D6 - B5 - |
        D#6 - - - - - - - B5 - - - F#5 - D#5 - |
        """;

    /// <summary>
    /// Each beat is note, rest, note, note, the same rhythm as the closed hat in Compose, so the
    /// two must change together to stay locked. The root jumps an octave at step 13, as in E2 to
    /// E3.
    /// </summary>
    private const string Bass = """
        E2 . E2 E2 E2 . E2 E2 E2 . E2 E2 E3 . E2 E2 |
        C2 . C2 C2 C2 . C2 C2 C2 . C2 C2 C3 . C2 C2 |
        G1 . G1 G1 G1 . G1 G1 G1 . G1 G1 G2 . G1 G1 |
        D2 . D2 D2 D2 . D2 D2 D2 . D2 D2 D3 . D2 D2 |
        E2 . E2 E2 E2 . E2 E2 E2 . E2 E2 E3 . E2 E2 |
        C2 . C2 C2 C2 . C2 C2 C2 . C2 C2 C3 . C2 C2 |
        D2 . D2 D2 D2 . D2 D2 D2 . D2 D2 D3 . D2 D2 |
        B1 . B1 B1 B1 . B1 B1 B1 . B1 B1 B2 . B1 B1 |
        C2 . C2 C2 C2 . C2 C2 C2 . C2 C2 C3 . C2 C2 |
        D2 . D2 D2 D2 . D2 D2 D2 . D2 D2 D3 . D2 D2 |
        E2 . E2 E2 E2 . E2 E2 E2 . E2 E2 E3 . E2 E2 |
        B1 . B1 B1 B1 . B1 B1 B1 . B1 B1 B2 . B1 B1 |
        """;

    /// <summary>
    /// Two bars to a row, each chord held for sixteen steps. The notes are ordered to move little
    /// between bars: from Em to C only B3 shifts, to C4.
    /// </summary>
    private const string Chords = """
        G3+B3+E4 - - - - - - - - - - - - - - - | G3+C4+E4 - - - - - - - - - - - - - - - |
        G3+B3+D4 - - - - - - - - - - - - - - - | F#3+A3+D4 - - - - - - - - - - - - - - - |
        G3+B3+E4 - - - - - - - - - - - - - - - | G3+C4+E4 - - - - - - - - - - - - - - - |
        F#3+A3+D4 - - - - - - - - - - - - - - - | F#3+B3+D#4 - - - - - - - - - - - - - - - |
        G3+C4+E4 - - - - - - - - - - - - - - - | F#3+A3+D4 - - - - - - - - - - - - - - - |
        G3+B3+E4 - - - - - - - - - - - - - - - | F#3+B3+D#4 - - - - - - - - - - - - - - - |
        """;

    /// <summary>
    /// RenderLoop is paired with FinishLoop because the clip is played looped; the one-shot jingles
    /// use Render and Finish instead.
    /// </summary>
    public static float[] Render() => Master.FinishLoop(Compose().RenderLoop(), SoundLevels.Music);

    /// <summary>The score, before it is rendered.</summary>
    public static Song Compose() =>
        new Song(160, 12)
            .Add(
                new Track(
                    Band.Kick(),
                    "X . . . . . . x X . . . . . . . | X . . . . . . x X . x . . . . ."
                )
                {
                    Gain = 0.8,
                }
            )
            .Add(
                new Track(
                    Band.Snare(),
                    ". . . . X . . . . . . . X . . . | . . . . X . . . . . . . X . x x"
                )
                {
                    Gain = 1.1,
                }
            )
            .Add(new Track(Band.ClosedHat(), "x . x x x . x x x . x x x . x x") { Gain = 0.5 })
            .Add(new Track(Band.Bass(), Bass) { Gain = 0.42, Gate = 0.6 })
            .Add(new Track(Band.Pad(), Chords) { Gain = 0.1, Gate = 0.97 })
            .Add(new Track(Band.Lead(), Melody) { Gain = 0.3 })
            .Add(new Track(Band.Bell(), Melody) { Gain = 0.14, Transpose = 12 });
}
