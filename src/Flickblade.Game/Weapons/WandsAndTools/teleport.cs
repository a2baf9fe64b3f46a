using System.Numerics;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.WandsAndTools;

/// <summary>
/// A teleport shot: after a short flight its fighter's whole figure is taken out of contact, carried
/// to where the shot has got to, and let go again.
/// </summary>
public class teleport : Component, IPhysicsStep
{
    /// <summary>The step of flight in which the figure's colliders go off.</summary>
    public const int CollidersOffAt = 33;

    /// <summary>The step in which the figure is carried.</summary>
    public const int CarryAt = 34;

    /// <summary>From this step on the figure is let go and the shot hides.</summary>
    public const int LetGoAt = 35;

    /// <summary>The figure lands this share of its distance beyond the shot.</summary>
    public const float Overshoot = 0.1f;

    /// <summary>The let-go velocity is divided by this.</summary>
    public const float VelocityDivisor = 1.1f;

    /// <summary>The body whose place gives the distance to carry.</summary>
    public SceneObject? Corps;

    /// <summary>Root of the figure that is carried.</summary>
    public SceneObject? PointToChange;

    /// <summary>Shot position minus <see cref="Corps"/>' position when carried, in units.</summary>
    public Vector3 DistanceToTeleport;

    /// <summary>Velocity given to the carried bodies on release, before the division, in units per second.</summary>
    public float xVeloce,
        yVeloce;

    /// <summary>Physics steps since the shot was shown.</summary>
    public int time;

    private readonly List<Collider> colliders = new();
    private readonly List<Body> bodies = new();

    protected override void OnSwitchedOn() => time = 0;

    protected override void OnSwitchedOff() => time = 0;

    public void OnPhysicsStep()
    {
        time++;
        if (PointToChange is null || Corps is null)
            return;
        if (time == CollidersOffAt)
            SwitchColliders(false);
        else if (time == CarryAt)
            Carry();
        else if (time >= LetGoAt)
            LetGo();
    }

    private void SwitchColliders(bool on)
    {
        colliders.Clear();
        PointToChange!.GetAllInChildren(includeInactive: false, colliders);
        foreach (var c in colliders)
            if (c.Object.Get<DestroyerManager>() is null)
                c.Enabled = on;
    }

    /// <summary>
    /// Every body of the figure moves by the same step, so the figure arrives in one piece, its body a
    /// tenth of the way beyond the shot.
    /// </summary>
    private void Carry()
    {
        var d = Object.Position - Corps!.Position;
        DistanceToTeleport = new Vector3(d, 0);
        var step = d * (1 + Overshoot);
        foreach (var body in Bodies())
            body.MovePosition(body.BodyPosition + step);
    }

    private void LetGo()
    {
        SwitchColliders(true);
        var velocity = new Vector2(xVeloce, yVeloce) / VelocityDivisor;
        foreach (var body in Bodies())
            body.Velocity = velocity;
        Object.SetActive(false);
    }

    private List<Body> Bodies()
    {
        bodies.Clear();
        PointToChange!.GetAllInChildren(includeInactive: false, bodies);
        bodies.RemoveAll(b => b.Object.Get<DestroyerManager>() is not null);
        return bodies;
    }
}
