using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.WandsAndTools;

/// <summary>A block that darkens under weapon hits and breaks away at the seventeenth; shown again, it is whole.</summary>
public class BlockerController : Component, IContactHandler
{
    /// <summary>Strength each weapon hit takes, of 1.</summary>
    public const float HitWear = 0.06f;

    /// <summary>Block strength, 1 when whole.</summary>
    public float Hp = 1;

    /// <summary>The block's look, darkened by hits.</summary>
    public SpriteView? AppBlock;

    public AudioSource? source;

    public AudioClip? CoupArme1,
        CoupArme2,
        CoupArme3;

    /// <summary>Hits make a sound.</summary>
    public bool Block;

    protected override void OnStart()
    {
        Hp = 1;
        if (Block)
            FindSource();
    }

    public void OnContactBegin(Contact contact)
    {
        if (contact.OtherObject.Tag != Tag.Weapon)
            return;
        Hp -= HitWear;
        if (Hp <= 0)
        {
            Object.SetActive(false);
            return;
        }
        if (AppBlock is not null)
            AppBlock.Color = new Rgba(Hp, Hp, Hp, 1);
        if (!Block)
            return;
        FindSource();
        var clip = Random.Range(0, 3) switch
        {
            0 => CoupArme1,
            1 => CoupArme2,
            _ => CoupArme3,
        };
        source?.PlayOneShot(clip, Hp);
    }

    protected override void OnSwitchedOff()
    {
        Hp = 1;
        if (AppBlock is not null)
            AppBlock.Color = Rgba.White;
    }

    private void FindSource() => source ??= Find(FightNames.SoundEffect)?.Get<AudioSource>();
}
