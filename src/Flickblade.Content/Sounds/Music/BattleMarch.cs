/*
 * Builds a looping battle tune from text patterns, scored by Compose and turned into samples by
 * Render. The bass, chord and melody strings run the full twelve bars and share one chord
 * sequence, so changing a bar's harmony means editing all three. The drums use patterns of one,
 * two and four bars, each a divisor of twelve. The closed hat rests at steps 5 and 13, just where
 * the snare strikes, and the open hat is silent for one bar, then plays between the beats in the
 * next.
 */
using Flickblade.Platform.Audio.Synth;
using Flickblade.Platform.Audio.Synth.Sequencer;

namespace Flickblade.Content.Sounds.Music;

/// <summary>
/// The first battle tune: twelve driving bars in A minor at 140 (Am F C G, Am F G E, F G Am E) on a
/// four-on-the-floor kick, an octave-pumping bass, a pad and a bright saw lead.
/// </summary>
internal static class BattleMarch
{
    /// <summary>
    /// One bar of sixteen steps per row, played by the saw lead alone. Each bar opens on a note of
    /// its chord, such as G#5 over E in bar 8, which keeps the tune in agreement with the pad.
    /// </summary>
    private const string Melody = """
        A4 - - - C5 - E5 - A5 - - - G5 - E5 - |
        F5 - - - E5 - C5 - A4 - - - C5 - - - |
        G5 - - - E5 - G5 - C6 - - - B5 - G5 - |
        D5 - - - - - - - G4 - - - B4 - D5 - |
        E5 - - - A5 - - - C6 - B5 - A5 - E5 - |
        F5 - - - A5 - - - C6 - - - A5 - F5 - |
        G5 - - - B5 - - - D6 - C6 - B5 - G5 - |
        G#5 - - - E5 - - - B4 - - - G#4 - - - |
        C6 - - - A5 - - - F5 - - - A5 - - - |
        B5 - - - G5 - - - D5 - - - G5 - - - |
        C6 - - - B5 - A5 - E5 - - - A5 - - - |
        B5 - - - - - - - G#5 - - - E5 - - - |
        """;

    /// <summary>
    /// The chord's root alternates with its octave every two steps, so A1 falls on the beat and A2
    /// halfway to the next. The root follows the chord, not the melody.
    /// </summary>
    private const string Bass = """
        A1 . A2 . A1 . A2 . A1 . A2 . A1 . A2 . |
        F1 . F2 . F1 . F2 . F1 . F2 . F1 . F2 . |
        C2 . C3 . C2 . C3 . C2 . C3 . C2 . C3 . |
        G1 . G2 . G1 . G2 . G1 . G2 . G1 . G2 . |
        A1 . A2 . A1 . A2 . A1 . A2 . A1 . A2 . |
        F1 . F2 . F1 . F2 . F1 . F2 . F1 . F2 . |
        G1 . G2 . G1 . G2 . G1 . G2 . G1 . G2 . |
        E1 . E2 . E1 . E2 . E1 . E2 . E1 . E2 . |
        F1 . F2 . F1 . F2 . F1 . F2 . F1 . F2 . |
        G1 . G2 . G1 . G2 . G1 . G2 . G1 . G2 . |
        A1 . A2 . A1 . A2 . A1 . A2 . A1 . A2 . |
        E1 . E2 . E1 . E2 . E1 . E2 . E1 . E2 . |
        """;

    /// <summary>
    /// Each row covers two bars, one chord to a bar. The last is E major, whose G#3 pulls up to the
    /// A3 of the opening Am chord when the loop restarts.
    /// </summary>
    private const string Chords = """
        A3+C4+E4 - - - - - - - - - - - - - - - | A3+C4+F4 - - - - - - - - - - - - - - - |
        G3+C4+E4 - - - - - - - - - - - - - - - | G3+B3+D4 - - - - - - - - - - - - - - - |
        A3+C4+E4 - - - - - - - - - - - - - - - | A3+C4+F4 - - - - - - - - - - - - - - - |
        G3+B3+D4 - - - - - - - - - - - - - - - | G#3+B3+E4 - - - - - - - - - - - - - - - |
        A3+C4+F4 - - - - - - - - - - - - - - - | G3+B3+D4 - - - - - - - - - - - - - - - |
        A3+C4+E4 - - - - - - - - - - - - - - - | G#3+B3+E4 - - - - - - - - - - - - - - - |
        """;

    /// <summary>
    /// Four bars, which fit three times into the twelve-bar song. The fourth row is a fill with
    /// extra strokes from step 11, so it leads out of each four-bar phrase, in bars 4, 8 and 12.
    /// </summary>
    private const string Snare = """
        . . . . X . . . . . . . X . . . |
        . . . . X . . . . . . . X . . o |
        . . . . X . . . . . . . X . . . |
        . . . . X . . . . . x . X x X X |
        """;

    /// <summary>
    /// Each call composes a new Song with new instruments, so no score is shared with other clips
    /// when GameSounds.RenderAll renders several at once.
    /// </summary>
    public static float[] Render() => Master.FinishLoop(Compose().RenderLoop(), SoundLevels.Music);

    /// <summary>The score, before it is rendered.</summary>
    public static Song Compose() =>
        new Song(140, 12)
            .Add(new Track(Band.Kick(), "X . . . x . . . X . . . x . . .") { Gain = 0.8 })
            .Add(new Track(Band.Snare(), Snare) { Gain = 1.1 })
            .Add(new Track(Band.ClosedHat(), "x o x o . o x o x o x o . o x o") { Gain = 0.55 })
            .Add(
                new Track(
                    Band.OpenHat(),
                    ". . . . . . . . . . . . . . . . | . . x . . . x . . . x . . . x ."
                )
                {
                    Gain = 0.5,
                }
            )
            .Add(new Track(Band.Bass(), Bass) { Gain = 0.5, Gate = 0.7 })
            .Add(new Track(Band.Pad(), Chords) { Gain = 0.1, Gate = 0.97 })
            .Add(new Track(Band.SawLead(), Melody) { Gain = 0.36 });
}
