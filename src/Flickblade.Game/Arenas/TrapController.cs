using Flickblade.Game.SceneContract;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>A trap that changes colour when a figure or a weapon touches it and bursts a few steps later.</summary>
public class TrapController : Component, IPhysicsStep, IContactHandler
{
    /// <summary>Physics steps from the first touch to the burst.</summary>
    public const int BurstDelay = 3;

    public const float TouchVolume = 0.2f;

    /// <summary>The trap's picture.</summary>
    public SceneObject? piege;

    /// <summary>Triggered.</summary>
    public bool Etat;

    /// <summary>Physics steps since it was triggered.</summary>
    public int timeDisapear;

    /// <summary>Colour of the triggered trap.</summary>
    public Rgba ColorGrenade = new(1, 0.2f, 0.1f, 1);

    /// <summary>The burst, moved onto the trap and shown.</summary>
    public SceneObject? Explose;

    public AudioSource? source;
    public AudioClip? PowerAbility;

    protected override void OnStart()
    {
        source ??= HazardRules.SharedSound(Scene);
        Arm();
    }

    protected override void OnSwitchedOn() => Arm();

    protected override void OnSwitchedOff() => Arm();

    private void Arm()
    {
        Etat = false;
        timeDisapear = 0;
        Paint(Rgba.White);
    }

    private void Paint(Rgba colour)
    {
        if (piege?.Get<SpriteView>() is { } sprite)
            sprite.Color = colour;
    }

    public void OnContactBegin(Contact contact)
    {
        var other = contact.OtherObject;
        if (!HazardRules.IsFighterBody(other) && other.Tag != Tag.Weapon)
            return;
        source ??= HazardRules.SharedSound(Scene);
        source?.PlayOneShot(PowerAbility, TouchVolume);
        Etat = true;
        Paint(ColorGrenade);
    }

    public void OnPhysicsStep()
    {
        if (!Etat)
            return;
        timeDisapear++;
        if (timeDisapear < BurstDelay)
            return;
        timeDisapear = 0;
        Object.SetActive(false);
        if (Explose is null)
            return;
        Explose.Position = Position;
        Explose.SetActive(true);
    }
}
