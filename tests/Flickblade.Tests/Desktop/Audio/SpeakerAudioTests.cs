using Flickblade.Desktop.Audio;
using Flickblade.Platform.Audio;
using Xunit;

namespace Flickblade.Tests.Desktop.Audio;

/// <summary>Voices play one clip each, loop when asked, hold during the pause and end by themselves.</summary>
public sealed class SpeakerAudioTests
{
    // Silent samples at volume 0: the test must not be heard on a developer's speakers. Half a
    // second, so that on a busy machine the pause still comes before the clip has played out.
    private static readonly AudioClip Short = new(
        "short",
        () => new float[AudioClip.SampleRate / 2]
    );

    [Fact]
    public void Voices_loop_pause_and_end()
    {
        var said = new List<string>();
        using var audio = SpeakerAudio.TryOpen(said.Add);
        if (audio is null)
        {
            Assert.Contains(said, s => s.Contains("plays silently"));
            Assert.Skip(
                "This machine has no sound device; the game falls back to silence, as checked."
            );
        }

        audio.Play(1, Short, 0, loop: true);
        audio.Play(2, Short, 0, loop: false);
        audio.PlayOnce(Short, 0);
        audio.PlayOnce(Short, 0);
        audio.SetPaused(true);
        Thread.Sleep(200);

        Assert.True(audio.IsPlaying(1));
        Assert.True(audio.IsPlaying(2), "A paused voice has not ended.");
        audio.SetPaused(false);
        Assert.True(
            SpinWait.SpinUntil(() => !audio.IsPlaying(2), 5000),
            "The one-shot voice never ended."
        );
        Assert.True(audio.IsPlaying(1), "The looping voice stopped by itself.");
        audio.Stop(1);
        Assert.False(audio.IsPlaying(1));
        Assert.DoesNotContain(said, s => s.Contains("could not be played"));
    }
}
