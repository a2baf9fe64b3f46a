using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>Lifts an object spawned inside the ground out of it, during its first 200 steps.</summary>
public sealed class ThursterPosition : Component, IPhysicsStep, ITriggerHandler
{
    /// <summary>Steps left in which the object may lift itself.</summary>
    public int time;

    public const int LiftSteps = 200;

    /// <summary>Where the count stops, in steps.</summary>
    private const int CountFloor = -3;

    /// <summary>World units lifted per ground collider per step.</summary>
    public const float LiftPerStep = 0.5f;

    protected override void OnStart() => time = LiftSteps;

    public void OnPhysicsStep()
    {
        if (time >= CountFloor)
            time -= 1;
    }

    public void OnTriggerBegin(Collider other) { }

    public void OnTriggerStay(Collider other)
    {
        if (time > 0 && other.Object.Tag is Tag.Ground or Tag.Bouncy)
            Position += new Vector2(0, LiftPerStep);
    }
}
