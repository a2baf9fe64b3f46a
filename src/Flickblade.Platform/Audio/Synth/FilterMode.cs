namespace Flickblade.Platform.Audio.Synth;

/// <summary>Which part of the spectrum a filter lets through.</summary>
public enum FilterMode
{
    LowPass,
    HighPass,
    BandPass,
}
