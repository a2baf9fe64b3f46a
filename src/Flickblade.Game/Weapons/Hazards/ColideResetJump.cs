using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Hazards;

/// <summary>A pick-up that makes the first figure to take it larger.</summary>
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
        if (
            !mutation
            || other.Object.Layer is not (HazardRules.LeftWeaponLayer or HazardRules.RightBodyLayer)
        )
            return;
        mutation = false;
        Stickman = other.Object;
        Bigger();
    }

    public void Bigger()
    {
        Object.SetActive(false);
        var figure = Stickman?.Parent ?? Stickman;
        if (figure is null)
            return;
        foreach (var body in HazardRules.Gather(figure, parts))
            body.Object.LocalScale *= new Vector2(Growth, Growth);
    }
}
