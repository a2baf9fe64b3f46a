using Flickblade.Game.Fighters;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>
/// The bottom of the world: a fighter whose head sinks below it loses, as if it had touched the deadly
/// area on the same object. It needs no collider, so a figure that fell with its colliders off is caught too.
/// </summary>
public class Abyss : Component, IPhysicsStep
{
    private Body? leftHead;
    private Body? rightHead;

    protected override void OnStart()
    {
        leftHead = Scene.FindAny(FightNames.LeftHead)?.Get<Body>();
        rightHead = Scene.FindAny(FightNames.RightHead)?.Get<Body>();
    }

    public void OnPhysicsStep()
    {
        if (Get<endgame>() is not { } deadly)
            return;
        Catch(deadly, leftHead);
        Catch(deadly, rightHead);
    }

    private void Catch(endgame deadly, Body? head)
    {
        if (
            head is { IsLive: true }
            && head.BodyPosition.Y < Position.Y
            && head.Object.Get<Collider>() is { } part
        )
            deadly.OnTriggerBegin(part);
    }
}
