using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Launchers;

/// <summary>A bow's arrow: it flies nose first, sticks where it first touches, and hides seven steps later leaving an impact effect.</summary>
public class arrow : Component, IPhysicsStep, IContactHandler
{
    /// <summary>Countdown from the first touch, in steps; the arrow hides when it reaches 1.</summary>
    public const int AfterTouch = 8;

    public Body? rb;

    /// <summary>Degrees taken off the flight direction when the arrow is turned along it.</summary>
    public float angleRot;

    /// <summary>The arrow has touched something and no longer turns.</summary>
    public bool HasTouch;

    /// <summary>Countdown after the first touch.</summary>
    public int TimeDestroy;

    /// <summary>Kept for the scene; no rule reads it.</summary>
    public bool DestroyOnHit;

    /// <summary>The impact effect.</summary>
    public SceneObject? shootExplosion;

    protected override void OnStart() => rb = Get<Body>();

    protected override void OnSwitchedOn()
    {
        HasTouch = false;
        rb = Get<Body>();
        TimeDestroy = 0;
    }

    public void OnPhysicsStep()
    {
        TimeDestroy--;
        if (TimeDestroy == 1)
        {
            Object.SetActive(false);
            if (rb is not null)
                rb.Constraints = Freeze.None;
            if (shootExplosion is { ActiveInScene: false } effect)
                Drive.EffectPool.Place(effect, Object.Position, effect.Rotation);
        }
        if (!HasTouch && rb is not null)
        {
            var v = rb.Velocity;
            Object.Rotation = MathF.Atan2(v.Y, v.X) * 180f / MathF.PI - angleRot;
        }
    }

    public void OnContactBegin(Contact contact)
    {
        HasTouch = true;
        if (TimeDestroy < 1)
            TimeDestroy = AfterTouch;
        if (rb is not null)
            rb.Constraints = Freeze.Rotation;
    }
}
