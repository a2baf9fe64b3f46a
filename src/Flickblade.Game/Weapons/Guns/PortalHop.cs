using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Guns;

/// <summary>One of a portal gun's two portals: a figure that steps into it comes out of its twin, if the twin is out.</summary>
public class PortalHop : Component, IPhysicsStep, ITriggerHandler
{
    /// <summary>Steps after a carry in which neither portal carries again.</summary>
    public const int RestSteps = 50;

    /// <summary>The twin portal.</summary>
    public PortalHop? Twin;

    /// <summary>Steps left before this portal carries again.</summary>
    public int Rest;

    private readonly List<Body> carried = new();

    protected override void OnSwitchedOn() => Rest = 0;

    public void OnPhysicsStep()
    {
        if (Rest > 0)
            Rest--;
    }

    public void OnTriggerBegin(Collider other)
    {
        var part = other.Object;
        if (
            Rest > 0
            || Twin is not { Object.ActiveInScene: true } twin
            || part.Layer is not (Layer.LeftBody or Layer.RightBody)
            || part.Parent is not { } figure
        )
            return;
        var offset = twin.Object.Position - Object.Position;
        carried.Clear();
        figure.GetAllInChildren(includeInactive: false, carried);
        foreach (var body in carried)
            body.MovePosition(body.BodyPosition + offset);
        Rest = twin.Rest = RestSteps;
    }
}
