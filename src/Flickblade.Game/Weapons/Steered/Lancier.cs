using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Steered;

/// <summary>
/// The spear: the weapon arm is pushed along the stick while the other arm swings back against it,
/// and the power throws a spear along the last aim.
/// </summary>
public class Lancier : WeaponDrive
{
    /// <summary>Steps from one throw to the next.</summary>
    public const int CooldownSteps = 200;

    /// <summary>The thrown spear's push per unit of aim, in impulse units.</summary>
    public const float ThrowImpulse = 25f;

    /// <summary>The spear that the power throws.</summary>
    public SceneObject? Montagne;

    /// <summary>The weapon arm, pushed instead of the spear's own body; the spear's own when the scene gives none.</summary>
    public Body? Bras;

    /// <summary>The fighter's other arm, pushed the opposite way.</summary>
    public Body? AutreBras;

    /// <summary>Force factor of the other arm's recoil, in force units per unit of direction.</summary>
    public float ReculLance;

    protected override int PowerCooldownSteps => CooldownSteps;

    protected override Body? PushedBody => Bras;

    protected override void OnStart()
    {
        LookUp();
        Bras ??= rb;
        // The other arm must swing all the way round to balance the throw.
        if (AutreBras?.Object.Get<HingeJoint>() is { } shoulder)
            shoulder.UseLimits = false;
    }

    public override void OnPhysicsStep()
    {
        Recoil();
        base.OnPhysicsStep();
    }

    /// <summary>The other arm is pushed against the previous step's direction, as the weapon arm is pushed along it.</summary>
    private void Recoil()
    {
        if (AutreBras is not null && PushedBody is not null)
            Push(AutreBras, -ReculLance);
    }

    protected override void Fire()
    {
        PaintSymbols(Rgba.Black);
        if (Montagne is not null)
            ThrowMotion
                .Launch(Montagne, Object.Position, Object.Rotation)
                ?.AddForce(Power * ThrowImpulse, PushMode.Impulse);
    }
}
