using Flickblade.Game.Weapons.Drive;
using Flickblade.Game.Weapons.Guns;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Launchers;

/// <summary>The bomb: fires nothing by itself; its power throws a spinning bomb along the aim.</summary>
public class bomb : Shooter
{
    /// <summary>Steps from one throw to the next.</summary>
    public const int CooldownSteps = 90;

    /// <summary>The throw's spin is the throw value times this, for the throw's step.</summary>
    public const float SpinShare = 2f;

    /// <summary>A throw moves the weapon by this share of its recoil.</summary>
    public const float ThrowRecoilShare = 0.5f;

    /// <summary>The bomb pool.</summary>
    public List<SceneObject?> SuperBullet = new();

    protected override int PowerCooldownSteps => CooldownSteps;

    /// <summary>The throw plays its own sound, with the cool-down, even with no bomb free.</summary>
    protected override AudioClip? PowerSound => null;

    protected override Rgba ReadyColour => YellowReady;

    protected override Rgba? CoolingColour => Rgba.White;

    protected override void BeforeStick(Body body) => body.Constraints = Freeze.None;

    protected override void Fire()
    {
        source?.PlayOneShot(PowerAbility);
        if (EffectPool.Take(SuperBullet) is not { } thrown || rb is not { } body)
            return;
        EffectPool.PlaceAt(thrown, Object);
        if (thrown.Get<Body>() is { } flying)
        {
            flying.Velocity = System.Numerics.Vector2.Zero;
            flying.AngularVelocity = 0;
            flying.AddForce(Power * Speed, PushMode.Impulse);
            flying.AddTorque(Speed * SpinShare, PushMode.Force);
        }
        GunMove(body, Recoil(ThrowRecoilShare));
    }
}
