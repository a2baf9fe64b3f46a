using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Flails;

/// <summary>
/// Rides on the dagger's slice: eight steps after the slice is thrown, its fighter is moved to just
/// beyond it, with the fighter's colliders off from the throw until the slice's 15th step.
/// </summary>
/// <remarks>
/// A ghost falls through the ground, and a slash aimed down lands beyond the slice, under the floor:
/// solid again there, the figure would be wrenched out limb by limb. So the landing first lifts the
/// whole figure until none of its bodies lies inside the ground.
/// </remarks>
public class teleportKnife : Component, IPhysicsStep
{
    /// <summary>The fighter lands at the slice plus this share of the slice's distance from the body.</summary>
    public const float Beyond = 0.5f;

    /// <summary>The step of the slice's life at which the fighter is moved.</summary>
    public const int MoveAt = 8;

    /// <summary>From this step of the slice's life on, the fighter is solid again and the slice goes.</summary>
    public const int EndAt = 15;

    /// <summary>The landing velocity is the scene's value divided by this.</summary>
    public const float VelocityDivisor = 1.1f;

    /// <summary>Objects of this name keep their collider through the move.</summary>
    public const string KeptName = "Slice Teleportation";

    /// <summary>The landing lift is searched in steps of this many units.</summary>
    public const float LiftStep = 0.1f;

    /// <summary>No landing lifts a figure further than this, in units: one buried deeper stays put.</summary>
    public const float LongestLift = 8f;

    /// <summary>The fighter's body, whose distance from the slice sets how far beyond the fighter lands.</summary>
    public SceneObject? Corps;

    /// <summary>Root of the fighter that is moved.</summary>
    public SceneObject? PointToChange;

    /// <summary>Slice position minus body position at the move, in units.</summary>
    public Vector2 DistanceToTeleport;

    /// <summary>Velocity given to the fighter's bodies at the end, before the divisor, in units per second.</summary>
    public float xVeloce,
        yVeloce;

    /// <summary>Steps since the slice was shown.</summary>
    public int time;

    private readonly List<Collider> switchedOff = new();
    private readonly List<Collider> colliders = new();
    private readonly List<Body> bodies = new();
    private readonly List<Collider> found = new();

    protected override void OnSwitchedOn() => time = 0;

    /// <summary>A slice hidden early still gives its fighter back every collider it took.</summary>
    protected override void OnSwitchedOff()
    {
        time = 0;
        SwitchBackOn();
    }

    public void OnPhysicsStep()
    {
        if (PointToChange is null)
            return;
        if (time++ == 0)
            SwitchOff(PointToChange);
        if (time == MoveAt && Corps is not null)
            MoveFighter(PointToChange, Corps);
        if (time >= EndAt)
            Land(PointToChange);
    }

    /// <summary>Only the colliders that were on are switched off, so only those come back on.</summary>
    private void SwitchOff(SceneObject fighter)
    {
        colliders.Clear();
        fighter.GetAllInChildren(includeInactive: false, colliders);
        foreach (var c in colliders)
            if (c.Enabled && c.Object.Name != KeptName)
            {
                c.Enabled = false;
                switchedOff.Add(c);
            }
    }

    private void MoveFighter(SceneObject fighter, SceneObject body)
    {
        DistanceToTeleport = Object.Position - body.Position;
        // The whole figure moves by the body's offset, so it lands in its own shape rather than folded to a point.
        var offset = Object.Position + DistanceToTeleport * Beyond - body.Position;
        bodies.Clear();
        fighter.GetAllInChildren(includeInactive: false, bodies);
        foreach (var b in bodies)
            b.MovePosition(b.BodyPosition + offset);
    }

    private void Land(SceneObject fighter)
    {
        SwitchBackOn();
        bodies.Clear();
        fighter.GetAllInChildren(includeInactive: false, bodies);
        var landing = new Vector2(xVeloce, yVeloce) / VelocityDivisor;
        var lift = new Vector2(0, LiftOutOfGround());
        foreach (var b in bodies)
        {
            b.Velocity = landing;
            if (lift.Y > 0)
                b.MovePosition(b.BodyPosition + lift);
        }
        Object.SetActive(false);
    }

    /// <summary>How far up the figure's bodies must go so that none lies inside the ground, in units.</summary>
    private float LiftOutOfGround()
    {
        for (var lift = 0f; lift <= LongestLift; lift += LiftStep)
            if (!AnyInGround(new Vector2(0, lift)))
                return lift;
        return 0;
    }

    private bool AnyInGround(Vector2 lift)
    {
        foreach (var b in bodies)
        {
            if (InGround(b.BodyPosition + lift) || InGround(b.WorldCenterOfMass + lift))
                return true;
        }
        return false;
    }

    /// <summary>Ground is any solid collider that does not move: the figure's own are off or belong to moving bodies.</summary>
    private bool InGround(Vector2 point)
    {
        found.Clear();
        Scene.Physics.OverlapPointAll(point, found);
        foreach (var c in found)
            if (!c.IsTrigger && c.AttachedBody is null or { Kind: BodyKind.Static })
                return true;
        return false;
    }

    private void SwitchBackOn()
    {
        foreach (var c in switchedOff)
            if (c.Object.Alive)
                c.Enabled = true;
        switchedOff.Clear();
    }
}
