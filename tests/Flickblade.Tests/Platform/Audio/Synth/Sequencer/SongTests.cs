/*
 * Renders short songs and reads note positions straight from the samples. Ramp stands in for a
 * real instrument: it starts at its velocity and falls in a straight line, so an onset is a sharp
 * rise, and it records its calls for the test of pitch, hold and velocity. Onsets turns a rendered
 * loop back into start times.
 */
using Flickblade.Platform.Audio.Synth;
using Flickblade.Platform.Audio.Synth.Sequencer;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth.Sequencer;

/// <summary>Where a song puts its notes, and how its loop carries ringing notes round.</summary>
public sealed class SongTests
{
    /// <summary>Plays every note as a fixed-length ramp, so where each one landed is easy to read back.</summary>
    private sealed class Ramp(double seconds) : IInstrument
    {
        public List<(double Hz, double Hold, float Velocity)> Played { get; } = new();

        /// <summary>
        /// Ignores the hold and returns the length fixed at construction, so a note can ring past
        /// its step or the song's end.
        /// </summary>
        public float[] Play(double hz, double holdSeconds, float velocity)
        {
            Played.Add((hz, holdSeconds, velocity));
            var sound = new float[Samples.Count(seconds)];
            for (int n = 0; n < sound.Length; n++)
                sound[n] = velocity * (1 - n / (float)sound.Length);
            return sound;
        }
    }

    [Fact]
    public void A_loop_is_exactly_its_bars_long_and_what_rings_past_the_end_comes_round_to_the_start()
    {
        // Two bars at 120 are 4 s; a 1 s note at 3.75 s rings 0.75 s past the end.
        var song = new Song(120, 2).Add(
            new Track(
                new Ramp(1.0),
                ". . . . . . . . . . . . . . . . | . . . . . . . . . . . . . . C4 ."
            )
        );

        var loop = song.RenderLoop();
        var once = song.Render();

        Assert.Equal(Samples.Count(4.0), loop.Length);
        Assert.Equal(Samples.Count(3.75) + Samples.Count(1.0), once.Length);
        for (int n = 0; n < loop.Length; n++)
        {
            // One wrap is enough, as the 0.75 s tail is shorter than the 4 s loop.
            double wrapped = n + loop.Length < once.Length ? once[n + loop.Length] : 0;
            Assert.Equal(once[n] + wrapped, loop[n], 5);
        }
        Assert.True(loop[0] > 0.2f, "the ringing tail did not reach the start");
    }

    [Fact]
    public void Short_patterns_repeat_to_fill_the_song_and_swing_delays_every_second_step()
    {
        // The 0.01 s ramp dies before the next step, which keeps the onsets distinct. The two-step
        // pattern plays twice across the four-step bar.
        var ramp = new Ramp(0.01);
        var song = new Song(60, 1, beatsPerBar: 2, stepsPerBeat: 2) { Swing = 0.5 }.Add(
            new Track(ramp, "x x") { Gain = 1 }
        );

        var loop = song.RenderLoop();

        // Steps are 0.5 s; the off-steps land a quarter second late.
        Assert.Equal(new[] { 0.0, 0.75, 1.0, 1.75 }, Onsets(loop));
    }

    [Fact]
    public void Tracks_are_played_at_their_gain_pitch_shift_and_gate()
    {
        var ramp = new Ramp(0.01);
        var song = new Song(120, 1).Add(
            new Track(ramp, "A4! - - - . . . . . . . . . . . .")
            {
                Gain = 0.5,
                Transpose = 12,
                Gate = 0.5,
            }
        );

        var loop = song.RenderLoop();

        var (hz, hold, velocity) = Assert.Single(ramp.Played);
        Assert.Equal(880, hz, 6);
        // Four steps of 0.125 s (60 / 120 / 4), halved by the gate.
        Assert.Equal(4 * 0.125 * 0.5, hold, 6);
        Assert.Equal(Pattern.Accent, velocity);
        // Gain scales the mix, not the velocity handed to the instrument.
        Assert.Equal(0.5f, loop[0], 5);
    }

    /// <summary>
    /// Three steps cannot repeat evenly into 16-step bars; the second text puts a bar line after
    /// four steps, and the message names that bar.
    /// </summary>
    [Theory]
    [InlineData("x x x", "does not fit")] // 3 steps into 16
    [InlineData("x . . . | x . . . . . . . . . . . . . . . . . . . . . . . . . . .", "Bar 1")]
    public void Patterns_that_do_not_fit_the_bars_are_refused(string text, string message)
    {
        var song = new Song(120, 2);

        var error = Assert.Throws<ArgumentException>(() =>
            song.Add(new Track(new Ramp(0.01), text))
        );

        Assert.Contains(message, error.Message);
    }

    private static double[] Onsets(float[] loop)
    {
        var onsets = new List<double>();
        for (int n = 0; n < loop.Length; n++)
        {
            // The second condition keeps the falling samples of one note from counting again; only
            // notes that start above 0.5 are found.
            if (loop[n] > 0.5f && (n == 0 || loop[n - 1] < 0.5f))
                onsets.Add(Math.Round(Samples.Seconds(n), 3));
        }
        return onsets.ToArray();
    }
}
