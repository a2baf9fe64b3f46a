namespace Flickblade.Platform.Audio;

/// <summary>
/// The run's side of sound: hands out voices to audio sources and holds the global pause, which a
/// scene load keeps.
/// </summary>
public sealed class SoundMixer
{
    private readonly IAudioOutput output;
    private int nextVoice = 1;
    private bool paused;

    internal SoundMixer(IAudioOutput output) => this.output = output;

    public IAudioOutput Output => output;

    /// <summary>Every sound held while true.</summary>
    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value)
                return;
            paused = value;
            output.SetPaused(value);
        }
    }

    internal int NewVoice() => nextVoice++;

    internal void Advance(float realSeconds)
    {
        if (output is SilentAudio silent)
            silent.Advance(realSeconds);
    }
}
