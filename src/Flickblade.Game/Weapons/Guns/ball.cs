using Flickblade.Game.SceneContract;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Guns;

/// <summary>A pooled shot: it hides itself a few steps after its first touch and leaves an impact effect where it was.</summary>
public class ball : Component, IPhysicsStep, IContactHandler
{
    /// <summary>Countdowns after a touch, in steps: anything, a weapon part, and the instant kind.</summary>
    public const int AfterTouch = 5,
        AfterWeapon = 4,
        AfterInstant = 2;

    /// <summary>The impact effect.</summary>
    public SceneObject? shootExplosion;

    /// <summary>Countdown after the first touch; the shot hides when it reaches 1.</summary>
    public int TimeDestroy;

    /// <summary>Leave no impact effect.</summary>
    public bool IsViolet;

    /// <summary>Hide in the first step after a touch.</summary>
    public bool InstantDestroy;

    protected override void OnSwitchedOn() => TimeDestroy = 0;

    public void OnContactBegin(Contact contact)
    {
        if (TimeDestroy > 0)
            return;
        TimeDestroy = AfterTouch;
        if (contact.OtherObject.Tag == Tag.Weapon)
            TimeDestroy = AfterWeapon;
        if (InstantDestroy)
            TimeDestroy = AfterInstant;
    }

    public void OnPhysicsStep()
    {
        TimeDestroy--;
        if (TimeDestroy != 1)
            return;
        Object.SetActive(false);
        if (!IsViolet && shootExplosion is { ActiveInScene: false } effect)
            EffectPool.Place(effect, Object.Position, effect.Rotation);
    }
}
