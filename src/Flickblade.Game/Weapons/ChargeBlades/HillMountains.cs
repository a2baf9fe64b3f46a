using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.ChargeBlades;

/// <summary>A mountain that grows from nothing each time it is shown, quickly at first and then levelling off.</summary>
public class HillMountains : Component, IPhysicsStep
{
    /// <summary>Current height scale.</summary>
    public float taille;

    /// <summary>Growth added each step; the height levels off at this times <see cref="rationGrossi"/>.</summary>
    public float Maxtaille = 1f;

    /// <summary>Divisor of the shrink term of the growth.</summary>
    public float rationGrossi = 1f;

    /// <summary>The width scale is the height scale divided by this.</summary>
    public float rationTaille = 1f;

    /// <summary>Plays <see cref="PowerAbility"/> each time it is shown.</summary>
    public bool HasSound;

    public AudioSource? source;

    public AudioClip? PowerAbility;

    protected override void OnStart()
    {
        if (HasSound)
            source ??= FindSoundSource();
    }

    protected override void OnSwitchedOn()
    {
        if (!HasSound)
            return;
        source = FindSoundSource();
        source?.PlayOneShot(PowerAbility);
    }

    protected override void OnSwitchedOff()
    {
        taille = 0;
        Object.LocalScale = Vector2.Zero;
    }

    public void OnPhysicsStep()
    {
        Object.LocalScale = new Vector2(taille / rationTaille, taille);
        taille += Maxtaille - taille / rationGrossi;
    }

    private AudioSource? FindSoundSource() => Find(FightNames.SoundEffect)?.Get<AudioSource>();
}
