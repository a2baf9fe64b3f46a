namespace Flickblade.Platform.Audio.Synth.Sequencer;

/// <summary>
/// One note (or chord, or drum hit) in a pattern: the step it starts on, how many steps it is held,
/// its note numbers and how hard it is played, from 0 to 1.
/// </summary>
public sealed record NoteEvent(int Step, int Length, IReadOnlyList<int> Notes, float Velocity);
