using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Audio;

/// <summary>
/// A sound source on a scene object: one clip that plays, loops and stops, and any number of
/// one-shot clips over it. Every sound waits while the run's sound is paused.
/// </summary>
public sealed class AudioSource : Component
{
    private int voice;
    private float volume = 1f;

    public AudioClip? Clip { get; set; }

    /// <summary>0 silent, 1 full.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(float.IsFinite(value) ? value : 0, 0, 1);
            if (voice != 0)
                Run.Sound.Output.SetVolume(voice, volume);
        }
    }

    public bool Loop { get; set; }

    /// <summary>Starts the clip when the source is first switched on.</summary>
    public bool PlayOnStart { get; set; }

    public bool IsPlaying => voice != 0 && Run.Sound.Output.IsPlaying(voice);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (Clip is null)
            return;
        if (voice == 0)
            voice = Run.Sound.NewVoice();
        Run.Sound.Output.Play(voice, Clip, volume, Loop);
    }

    public void Stop()
    {
        if (voice != 0)
            Run.Sound.Output.Stop(voice);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever sounds, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || volume * volumeScale <= 0)
            return;
        Run.Sound.Output.PlayOnce(clip, Math.Clamp(volume * volumeScale, 0, 1));
    }

    protected internal override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected internal override void OnSwitchedOff()
    {
        if (!Object.Kept || !Object.Alive)
            Stop();
    }

    protected internal override void OnDestroyed() => Stop();
}
