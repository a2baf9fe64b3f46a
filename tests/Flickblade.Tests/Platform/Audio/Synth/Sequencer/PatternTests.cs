/*
 * Parses pattern text and checks the events it yields, then the errors for malformed text. Events
 * number their steps from 0, while error messages count from 1.
 */
using Flickblade.Platform.Audio.Synth.Sequencer;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth.Sequencer;

/// <summary>Reading parts written as text, and refusing mistakes with where they are.</summary>
public sealed class PatternTests
{
    [Fact]
    public void Notes_holds_chords_hits_and_rests_read_as_timed_events()
    {
        var pattern = Pattern.Parse("C4 - - . | C4+E4+G4! . x X | o . D#5 -");

        // Bar lines take no step, and a hold lengthens the event before it instead of adding one,
        // so the twelve steps give six events.
        Assert.Equal(12, pattern.Steps);
        Assert.Equal([4, 4, 4], pattern.BarLengths);
        Assert.Collection(
            pattern.Events,
            e =>
                Assert.Equal(
                    (0, 3, 60, 1, Pattern.Normal),
                    (e.Step, e.Length, e.Notes[0], e.Notes.Count, e.Velocity)
                ),
            e =>
            {
                // A chord is one event with several notes, and its ! sets the one velocity they
                // share.
                Assert.Equal((4, 1, Pattern.Accent), (e.Step, e.Length, e.Velocity));
                Assert.Equal([60, 64, 67], e.Notes);
            },
            e =>
                Assert.Equal(
                    (6, Pattern.HitNote, Pattern.Normal),
                    (e.Step, e.Notes[0], e.Velocity)
                ),
            e => Assert.Equal((7, Pattern.Accent), (e.Step, e.Velocity)),
            e => Assert.Equal((8, Pattern.Ghost), (e.Step, e.Velocity)),
            e => Assert.Equal((10, 2, 75), (e.Step, e.Length, e.Notes[0]))
        );
    }

    /// <summary>
    /// The fourth case has a + with no note after it, and the last has only a bar line and so no
    /// steps.
    /// </summary>
    [Theory]
    [InlineData("- C4", "Step 1")] // a hold with nothing before it
    [InlineData("C4 . - .", "Step 3")] // a hold after a rest
    [InlineData("C4 C4 Q4", "Step 3")]
    [InlineData("C4+ .", "Step 1")]
    [InlineData(" | ", "at least one step")]
    public void Mistakes_are_refused_with_the_step_they_are_on(string text, string message)
    {
        var error = Assert.Throws<FormatException>(() => Pattern.Parse(text));

        Assert.Contains(message, error.Message);
    }
}
