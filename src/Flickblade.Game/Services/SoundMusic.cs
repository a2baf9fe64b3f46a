using Flickblade.Game.Menus;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>The background music: one clip drawn from its list, its volume following the game's sound volume every frame.</summary>
public class SoundMusic : Component, IFrame
{
    /// <summary>The source whose volume follows the sound volume.</summary>
    public AudioSource? source;

    private GameManager? gManag;

    /// <summary>The object named "GameManager", found when the music starts.</summary>
    public SceneObject? Manager;

    /// <summary>Divisor of the music volume: at 2 the music plays at half the sound volume.</summary>
    public float VolumexD = 1f;

    public AudioClip[] clips = [];

    protected override void OnStart()
    {
        var own = Get<AudioSource>();
        if (own is not null && clips.Length > 0)
        {
            own.Clip = clips[Random.Range(0, clips.Length)];
            own.Play();
        }
        Manager = Find(GameManager.ObjectName);
        gManag = Manager?.Get<GameManager>();
    }

    /// <summary>A divisor of 0 gives no finite volume, which a source takes as silence.</summary>
    public void OnFrame()
    {
        if (source is not null && gManag is not null)
            source.Volume = gManag.Volume / VolumexD;
    }
}
