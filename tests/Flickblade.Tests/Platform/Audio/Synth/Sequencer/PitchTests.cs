/*
 * Checks Pitch against known note numbers and frequencies, where A4 is note 69 at 440 Hz and each
 * semitone multiplies by 2^(1/12).
 */
using Flickblade.Platform.Audio.Synth.Sequencer;
using Xunit;

namespace Flickblade.Tests.Platform.Audio.Synth.Sequencer;

/// <summary>Note names to note numbers and pitches.</summary>
public sealed class PitchTests
{
    /// <summary>
    /// Cb4 is 59 because the octave belongs to the letter: C4 is 60, less one.
    /// </summary>
    [Theory]
    [InlineData("A4", 69, 440.0)]
    [InlineData("C4", 60, 261.626)]
    [InlineData("F#3", 54, 184.997)]
    [InlineData("Bb2", 46, 116.541)]
    [InlineData("Cb4", 59, 246.942)]
    [InlineData("C0", 12, 16.352)]
    [InlineData("G9", 127, 12543.854)]
    public void Names_read_as_note_numbers_and_equal_tempered_pitches(
        string name,
        int note,
        double hz
    )
    {
        Assert.Equal(note, Pitch.Parse(name));
        Assert.Equal(hz, Pitch.Hz(name), 2);
    }

    /// <summary>
    /// C10 would be note 132, past G9 at 127.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("C10")]
    [InlineData("c#4x")]
    [InlineData("")]
    public void Anything_else_is_refused(string name)
    {
        Assert.False(Pitch.TryParse(name, out _));
        Assert.Throws<FormatException>(() => Pitch.Parse(name));
    }
}
