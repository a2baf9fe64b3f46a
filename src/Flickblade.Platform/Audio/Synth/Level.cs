namespace Flickblade.Platform.Audio.Synth;

/// <summary>
/// How loud a finished sound may be: it is raised until either its peak reaches <see cref="PeakDb"/> or
/// its short-term loudness reaches <see cref="LoudnessDb"/>, whichever comes first (both in dB below
/// full scale). Transients stop at the peak; steady tones stop at the loudness, so levels sound even.
/// </summary>
public readonly record struct Level(double PeakDb, double LoudnessDb);
