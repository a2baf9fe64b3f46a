namespace Flickblade.Platform.Audio.Synth;

/// <summary>
/// One sine of a struck body: its pitch as a multiple of the fundamental, its starting level and the
/// seconds it takes to die away.
/// </summary>
public readonly record struct Partial(double Ratio, double Level, double DecaySeconds);
