using Flickblade.Game.Arenas;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>Plays a bounce each time its object meets the ground or a bouncy surface.</summary>
public class rebondLaser : Component, IContactHandler
{
    public AudioSource? source;
    public AudioClip? ColisionSound;

    protected override void OnStart() => source ??= HazardRules.SharedSound(Scene);

    public void OnContactBegin(Contact contact)
    {
        if (
            HazardRules.IsGround(contact.OtherObject)
            || contact.OtherObject.Layer == Layer.GrapnelTarget
        )
            source?.PlayOneShot(ColisionSound);
    }
}
