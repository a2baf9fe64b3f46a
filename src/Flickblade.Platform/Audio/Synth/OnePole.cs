namespace Flickblade.Platform.Audio.Synth;

/// <summary>A gentle single-pole filter (6 dB an octave) for smoothing and for removing a steady offset.</summary>
public sealed class OnePole
{
    private readonly double coefficient;
    private readonly bool highPass;
    private double low;

    public OnePole(double hz, bool highPass = false)
    {
        coefficient = 1 - Math.Exp(-2 * Math.PI * Math.Max(0.1, hz) / AudioClip.SampleRate);
        this.highPass = highPass;
    }

    public float Process(float x)
    {
        low += coefficient * (x - low);
        return (float)(highPass ? x - low : low);
    }
}
