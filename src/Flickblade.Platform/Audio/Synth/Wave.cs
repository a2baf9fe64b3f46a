namespace Flickblade.Platform.Audio.Synth;

/// <summary>The shape of one oscillator cycle.</summary>
public enum Wave
{
    Sine,
    Square,
    Saw,
    Triangle,
}
