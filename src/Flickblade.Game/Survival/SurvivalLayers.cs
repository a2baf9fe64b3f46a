using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>
/// Two humans in survival fight side by side: the second fighter's layers become the first fighter's,
/// and the effectors on its weapon layer are turned to act on the enemies' layers instead.
/// </summary>
public static class SurvivalLayers
{
    public static void MoveSecondFighterToFirstSide(Scene scene)
    {
        foreach (var o in scene.AllObjects().ToArray())
        {
            if (o.Layer == Layer.RightBody)
                o.Layer = Layer.LeftBody;
            if (o.Layer == Layer.RightWeapon)
            {
                if (o.Get<AreaEffector>() is { } area)
                    area.ColliderMask = Rewire(area.ColliderMask);
                if (o.Get<PointEffector>() is { } point)
                    point.ColliderMask = Rewire(point.ColliderMask);
                o.Layer = Layer.LeftWeapon;
            }
            if (o.Layer == Layer.RightSpecial)
                o.Layer = Layer.LeftSpecial;
        }
    }

    /// <summary>An effector mask that acted on the first fighter's layers acts on the second side's.</summary>
    public static uint Rewire(uint mask)
    {
        mask = Swap(mask, Layer.LeftBody, Layer.RightBody);
        mask = Swap(mask, Layer.LeftWeapon, Layer.RightWeapon);
        return Swap(mask, Layer.LeftSpecial, Layer.RightSpecial);
    }

    private static uint Swap(uint mask, int from, int to) =>
        (mask & (1u << from)) != 0 ? (mask & ~(1u << from)) | (1u << to) : mask;
}
