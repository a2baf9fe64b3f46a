namespace Flickblade.Platform.Audio;

/// <summary>
/// A sound: mono samples from -1 to 1 at <see cref="SampleRate"/>, made the first time they are asked for.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Func<float[]> render;
    private float[]? samples;

    public AudioClip(string name, Func<float[]> render)
    {
        Name = name;
        this.render = render;
    }

    public string Name { get; }

    /// <summary>The samples, rendered once and then kept.</summary>
    public float[] Samples => samples ??= render();

    public float LengthSeconds => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
