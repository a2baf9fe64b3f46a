namespace Flickblade.Platform.Audio;

/// <summary>
/// Where a run's sounds go. The desktop host plays them; without a sound device, or in tests,
/// they go nowhere. Voices are numbered by the run; a voice plays one clip at a time.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts <paramref name="clip"/> on <paramref name="voice"/>, replacing what it played.</summary>
    void Play(int voice, AudioClip clip, float volume, bool loop);

    /// <summary>Plays <paramref name="clip"/> once over whatever else sounds; it cannot be stopped.</summary>
    void PlayOnce(AudioClip clip, float volume);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    bool IsPlaying(int voice);

    /// <summary>Holds or lets go of every sound at once.</summary>
    void SetPaused(bool paused);
}

/// <summary>An output that plays nothing but remembers what it was asked, for tests and silent runs.</summary>
public sealed class SilentAudio : IAudioOutput
{
    private readonly Dictionary<int, (AudioClip Clip, double Until, bool Loop)> voices = new();
    private double now;

    /// <summary>Clips kept in <see cref="Played"/>: a run without speakers may go on for hours.</summary>
    public const int PlayedKept = 1024;

    /// <summary>The clips started, in order, for a test to read: the latest <see cref="PlayedKept"/> at least.</summary>
    public List<string> Played { get; } = new(PlayedKept * 2);

    public bool Paused { get; private set; }

    /// <summary>Tells the output how far the run's unscaled clock has gone, so one-shot voices end.</summary>
    public void Advance(double seconds) => now += seconds;

    public void Play(int voice, AudioClip clip, float volume, bool loop)
    {
        Remember(clip);
        voices[voice] = (clip, now + clip.LengthSeconds, loop);
    }

    public void PlayOnce(AudioClip clip, float volume) => Remember(clip);

    private void Remember(AudioClip clip)
    {
        // The oldest half goes in one move, within the room the list already has.
        if (Played.Count >= PlayedKept * 2)
            Played.RemoveRange(0, PlayedKept);
        Played.Add(clip.Name);
    }

    public void Stop(int voice) => voices.Remove(voice);

    public void SetVolume(int voice, float volume) { }

    public bool IsPlaying(int voice) =>
        voices.TryGetValue(voice, out var v) && (v.Loop || v.Until > now);

    public void SetPaused(bool paused) => Paused = paused;
}
