using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>A pick-up that makes the first figure to take it, with its body or its weapon, larger; shots pass.</summary>
public class ColideResetJump : Component, ITriggerHandler
{
    /// <summary>The figure's bodies, gathered again into the same list each time.</summary>
    private readonly List<Body> parts = new(16);

    /// <summary>How much larger each body of the figure becomes, across and up.</summary>
    public const float Growth = 1.3f;

    /// <summary>Still there to take.</summary>
    public bool mutation = true;

    /// <summary>What took it.</summary>
    public SceneObject? Stickman;

    public void OnTriggerBegin(Collider other)
    {
        if (!mutation || !TakenBy(other))
            return;
        mutation = false;
        Stickman = other.Object;
        Bigger();
    }

    /// <summary>A body part or a held weapon of either fighter; a shot in flight is neither.</summary>
    private static bool TakenBy(Collider other) =>
        other.Object.Layer
            is Layer.LeftBody
                or Layer.LeftWeapon
                or Layer.RightBody
                or Layer.RightWeapon
        && other.AttachedBody is not { Bullet: true }
        && HazardRules.FighterOf(other.Object).Name is FightNames.LeftRoot or FightNames.RightRoot;

    public void Bigger()
    {
        Object.SetActive(false);
        var figure = Stickman is null ? null : HazardRules.FighterOf(Stickman);
        if (figure is null)
            return;
        // Each part grows about the upper torso, its place with it: every hinge's two anchors then move
        // together and the figure grows as one piece, where parts grown in place would tear every hinge open.
        var centre = (
            figure.FindDescendant(FightNames.LeftTorso)
            ?? figure.FindDescendant(FightNames.RightTorso)
        )?.Position;
        HazardRules.Gather(figure, parts);
        var lowest = Lowest();
        foreach (var body in parts)
        {
            body.Object.LocalScale *= new Vector2(Growth, Growth);
            if (centre is { } c && !UnderAnotherPart(body))
                body.Object.Position = c + (body.Object.Position - c) * Growth;
        }
        // Grown about the torso, the feet would reach down into the floor the figure stands on: it rises
        // instead, its lowest part where it was.
        var lift = new Vector2(0, MathF.Max(0, lowest - Lowest()));
        foreach (var body in parts)
            if (!UnderAnotherPart(body))
                body.Object.Position += lift;
    }

    /// <summary>The height of the figure's lowest part.</summary>
    private float Lowest()
    {
        var lowest = float.MaxValue;
        foreach (var body in parts)
            lowest = MathF.Min(lowest, body.Object.Position.Y);
        return lowest;
    }

    /// <summary>A part under another part of the figure moves and grows with it.</summary>
    private bool UnderAnotherPart(Body body)
    {
        foreach (var other in parts)
            if (other != body && body.Object.IsUnder(other.Object))
                return true;
        return false;
    }
}
