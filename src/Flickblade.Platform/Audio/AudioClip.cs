namespace Flickblade.Platform.Audio;

/// <summary>
/// A sound: mono samples from -1 to 1 at <see cref="SampleRate"/>, made the first time they are asked for.
/// A clip being made on one thread is waited for, not made again, by another that asks.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    public AudioClip(string name, Func<float[]> render)
    {
        Name = name;
        samples = new Lazy<float[]>(render, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    /// <summary>The samples, rendered once and then kept.</summary>
    public float[] Samples => samples.Value;

    public float LengthSeconds => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
