namespace Flickblade.Platform.Audio.Synth.Sequencer;

/// <summary>
/// One part of a song: an instrument playing a pattern, which repeats to fill the song.
/// </summary>
public sealed class Track
{
    public Track(IInstrument instrument, string pattern)
    {
        Instrument = instrument;
        Pattern = Pattern.Parse(pattern);
    }

    public IInstrument Instrument { get; }

    public Pattern Pattern { get; }

    /// <summary>The track's level in the mix.</summary>
    public double Gain { get; init; } = 1;

    /// <summary>Semitones added to every note, so one pattern can be played in another octave or key.</summary>
    public int Transpose { get; init; }

    /// <summary>The share of its written length a note is held before it is let go: below 1 is detached.</summary>
    public double Gate { get; init; } = 0.9;
}
