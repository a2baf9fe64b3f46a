using Flickblade.Platform.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Flickblade.Desktop.Audio;

/// <summary>
/// Plays the run's sounds through the machine's sound device: a numbered voice plays one clip at a time,
/// looping or not; one-shots overlap freely; the global pause holds them all.
/// </summary>
internal sealed class SpeakerAudio : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, SoundEffect> effects = new(
        ReferenceEqualityComparer.Instance
    );
    private readonly System.Collections.Concurrent.ConcurrentDictionary<AudioClip, byte[]> pcm =
        new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, SoundEffectInstance> voices = new();
    private readonly List<SoundEffectInstance> oneShots = new();
    private readonly Action<string> report;
    private bool paused;
    private bool failed;

    private SpeakerAudio(Action<string> report) => this.report = report;

    /// <summary>An output on the sound device, or null when the machine has none that works.</summary>
    public static SpeakerAudio? TryOpen(Action<string> report)
    {
        try
        {
            // Making a sound is what opens the device; a tenth of a second of silence tells whether there is one.
            using var probe = new SoundEffect(
                new byte[AudioClip.SampleRate / 10 * 2],
                AudioClip.SampleRate,
                AudioChannels.Mono
            );
            return new SpeakerAudio(report);
        }
        catch (Exception e)
            when (e
                    is NoAudioHardwareException
                        or DllNotFoundException
                        or TypeInitializationException
                        or InvalidOperationException
            )
        {
            report($"No sound device ({e.GetType().Name}: {e.Message}); the game plays silently.");
            return null;
        }
    }

    private SoundEffect? Effect(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var effect))
            return effect;
        var bytes = pcm.TryRemove(clip, out var made) ? made : Pcm16.From(clip.Samples);
        if (bytes.Length == 0)
            return null;
        effect = new SoundEffect(bytes, AudioClip.SampleRate, AudioChannels.Mono);
        effects[clip] = effect;
        return effect;
    }

    /// <summary>
    /// Makes the clip's samples and their 16-bit form ahead of its first play, from any thread, so that
    /// playing it only hands them to the device.
    /// </summary>
    public void Prepare(AudioClip clip)
    {
        var bytes = Pcm16.From(clip.Samples);
        pcm.TryAdd(clip, bytes);
    }

    public void Play(int voice, AudioClip clip, float volume, bool loop) =>
        Guard(() =>
        {
            Stop(voice);
            if (Effect(clip)?.CreateInstance() is not { } instance)
                return;
            instance.IsLooped = loop;
            instance.Volume = Math.Clamp(volume, 0, 1);
            voices[voice] = instance;
            if (!paused)
                instance.Play();
            else
            {
                // Started during the pause: it sounds when the pause ends.
                instance.Play();
                instance.Pause();
            }
        });

    public void PlayOnce(AudioClip clip, float volume) =>
        Guard(() =>
        {
            if (paused)
                return;
            oneShots.RemoveAll(s =>
            {
                if (s.State != SoundState.Stopped)
                    return false;
                s.Dispose();
                return true;
            });
            if (Effect(clip)?.CreateInstance() is not { } instance)
                return;
            instance.Volume = Math.Clamp(volume, 0, 1);
            instance.Play();
            oneShots.Add(instance);
        });

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var instance))
            Guard(() =>
            {
                instance.Stop();
                instance.Dispose();
            });
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var instance))
            Guard(() => instance.Volume = Math.Clamp(volume, 0, 1));
    }

    public bool IsPlaying(int voice) =>
        voices.TryGetValue(voice, out var i) && i.State != SoundState.Stopped;

    public void SetPaused(bool value)
    {
        if (paused == value)
            return;
        paused = value;
        Guard(() =>
        {
            foreach (var i in voices.Values.Concat(oneShots))
            {
                if (value && i.State == SoundState.Playing)
                    i.Pause();
                else if (!value && i.State == SoundState.Paused)
                    i.Resume();
            }
        });
    }

    /// <summary>A sound that fails to play is said once and otherwise skipped: the game goes on.</summary>
    private void Guard(Action play)
    {
        try
        {
            play();
        }
        catch (Exception e)
            when (e
                    is InstancePlayLimitException
                        or NoAudioHardwareException
                        or InvalidOperationException
                        or ArgumentException
            )
        {
            if (!failed)
                report($"A sound could not be played ({e.GetType().Name}: {e.Message}).");
            failed = true;
        }
    }

    public void Dispose()
    {
        foreach (var i in voices.Values.Concat(oneShots))
            i.Dispose();
        foreach (var e in effects.Values)
            e.Dispose();
        voices.Clear();
        oneShots.Clear();
        effects.Clear();
    }
}
