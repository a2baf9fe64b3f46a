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
        foreach (var body in HazardRules.Gather(figure, parts))
            body.Object.LocalScale *= new Vector2(Growth, Growth);
    }
}
