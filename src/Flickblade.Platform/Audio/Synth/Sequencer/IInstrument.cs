namespace Flickblade.Platform.Audio.Synth.Sequencer;

/// <summary>Something a track plays: it turns one note into samples.</summary>
public interface IInstrument
{
    /// <summary>
    /// Plays a note at <paramref name="hz"/> held for <paramref name="holdSeconds"/> at
    /// <paramref name="velocity"/> (0 to 1). The result may run past the hold while the note dies away,
    /// and must end on silence.
    /// </summary>
    float[] Play(double hz, double holdSeconds, float velocity);
}
