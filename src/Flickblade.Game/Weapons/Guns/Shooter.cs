using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Guns;

/// <summary>
/// What the shooting weapons share on top of the common drive: the push follows this step's stick at
/// once, the weapon's own sprite shows whether the power is ready, shots are launched from the muzzle
/// along the weapon, and each shot kicks the weapon back.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1708",
    Justification = "Speed (launch value) and speed (recoil factor) are the shooters' given field names."
)]
public abstract class Shooter : WeaponDrive
{
    /// <summary>Launch impulse of a shot in the shot's own axes; its launch component is written before each shot.</summary>
    public Vector2 BulletSpeed;

    /// <summary>Launch value written into the impulse before a shot, in impulse units.</summary>
    public float Speed;

    /// <summary>Physics steps since the last automatic shot was tried.</summary>
    public int CoolDownShoot;

    /// <summary>Factor of the weapon's recoil move, in units per second per unit of aim; negative kicks it back.</summary>
    public float speed;

    /// <summary>The weapon's own sprite, coloured to show the power's state.</summary>
    public SpriteView? gunsprite;

    /// <summary>True when the weapon takes the sprite on its own object when it starts.</summary>
    protected virtual bool TakesOwnSprite => true;

    /// <summary>The sprite's colour while the power cools down; null leaves it as it is.</summary>
    protected virtual Rgba? CoolingColour => Rgba.Black;

    protected override void OnStart()
    {
        if (TakesOwnSprite)
            gunsprite ??= Get<SpriteView>();
        LookUp();
    }

    public override void OnPhysicsStep()
    {
        CoolDownShoot++;
        CountSteps();
        if (rb is not { } body)
            return;
        BeforeStick(body);
        if (!ReadStick(out var raw))
            return;
        direction = Normalised(raw);
        PushAlong(body);
        RememberAim();
        if (Cooldown <= 0)
        {
            PaintSymbols(ReadyColour);
            WatchForFlick();
        }
        else if (CoolingColour is { } cooling)
            PaintSymbols(cooling);
        if (directionChosen)
            StartPower();
        AfterPower(body);
        if (timeFirsAtt > WarmUpSteps && direction != Vector2.Zero)
            FireAtWill(body);
    }

    /// <summary>What the weapon does to its body before it reads the stick.</summary>
    protected virtual void BeforeStick(Body body) { }

    /// <summary>The push along this step's direction.</summary>
    protected virtual void PushAlong(Body body) => Push(body, maniment);

    /// <summary>What runs after the power's step, whether or not it fired.</summary>
    protected virtual void AfterPower(Body body) { }

    /// <summary>The automatic fire while the stick is held after the warm-up.</summary>
    protected virtual void FireAtWill(Body body) { }

    protected override void PaintSymbols(Rgba colour)
    {
        base.PaintSymbols(colour);
        if (gunsprite is not null)
            gunsprite.Color = colour;
    }

    /// <summary>
    /// Places <paramref name="shot"/> on the weapon, turned by <paramref name="turn"/> degrees, shows it and
    /// gives it <paramref name="impulse"/> in its own axes. A shot comes out of the pool still, whatever it
    /// was doing when it was hidden.
    /// </summary>
    protected static Body? Launch(
        SceneObject shot,
        SceneObject from,
        float turn,
        Vector2 impulse,
        bool restart = false
    )
    {
        if (restart)
            shot.SetActive(false);
        shot.SetPose(from.Position, from.Rotation + turn);
        shot.SetActive(true);
        if (shot.Get<Body>() is not { } body)
            return null;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0;
        body.AddRelativeForce(impulse, PushMode.Impulse);
        return body;
    }

    /// <summary>The hurting parts of a shot, gathered again for each shot into the same list.</summary>
    private readonly List<WeaponCollisionManager> shotParts = new(4);

    /// <summary>Gives every hurting part of <paramref name="shot"/> the damage it deals.</summary>
    protected void SetShotDamage(SceneObject shot, float damage)
    {
        shotParts.Clear();
        shot.GetAllInChildren(includeInactive: true, shotParts);
        foreach (var hurt in shotParts)
            hurt.DAMAGE = damage;
        shotParts.Clear();
    }

    /// <summary>
    /// Moves the weapon's body by <paramref name="by"/> in one physics move. A recoil pushes the weapon
    /// in hand and never places it: a longer move would put it there at once, through a floor and off
    /// the hand, so it goes only as far as a move still travels.
    /// </summary>
    protected static void GunMove(Body body, Vector2 by)
    {
        var length = by.Length();
        if (length > PhysicsWorld.TeleportDistance)
            by *= PhysicsWorld.TeleportDistance / length;
        body.MovePosition(body.BodyPosition + by);
    }

    /// <summary>The recoil of one shot: the aim times the recoil factor, over one step, times <paramref name="share"/>.</summary>
    protected Vector2 Recoil(float share = 1f) => Power * speed * StepSeconds * share;
}
