using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Flails;

/// <summary>
/// Rides on the dagger's slice: eight steps after the slice is thrown, its fighter is moved to just
/// beyond it, with the fighter's colliders off from the throw until the slice's 15th step.
/// </summary>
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
        foreach (var b in bodies)
            b.Velocity = landing;
        Object.SetActive(false);
    }

    private void SwitchBackOn()
    {
        foreach (var c in switchedOff)
            if (c.Object.Alive)
                c.Enabled = true;
        switchedOff.Clear();
    }
}
