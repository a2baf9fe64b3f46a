using Flickblade.Game.Arenas;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Launchers;

/// <summary>A thrown bomb: any touch but the ground's brings its fuse nearer, and it blasts when its lifetime hides it.</summary>
public class BombBlastManager : Component, IContactHandler
{
    /// <summary>Each touch that is not the ground multiplies the fuse's count by this.</summary>
    public const int FuseHurry = 3;

    /// <summary>The blast placed where the bomb was.</summary>
    public SceneObject? Explosion;

    public AudioSource? source;

    /// <summary>Sound of the blast.</summary>
    public AudioClip? PowerAbilityEXPLOSE;

    public GameManager? gManag;
    public SceneObject? Manager;

    protected override void OnStart()
    {
        source ??= Find(FightNames.SoundEffect)?.Get<AudioSource>();
        Manager = Find(GameManager.ObjectName);
        gManag = Manager?.Get<GameManager>();
    }

    public void OnContactBegin(Contact contact)
    {
        var other = contact.OtherObject;
        if (HazardRules.IsGround(other) && other.Tag == Tag.Ground)
            return;
        if (Get<DestroyerManager>() is { } fuse)
            fuse.time *= FuseHurry;
    }

    protected override void OnSwitchedOff()
    {
        if (!Object.Alive)
            return;
        source?.PlayOneShot(PowerAbilityEXPLOSE);
        if (Explosion is not null)
            EffectPool.Place(Explosion, Object.Position, 0);
    }
}
