using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.FightSetup;

/// <summary>
/// Two humans in survival fight side by side: the second fighter's layers become the first fighter's,
/// and the effectors on its weapon layer are turned to act on the enemies' layers instead.
/// </summary>
public static class SurvivalLayers
{
    public const int FirstBody = 8;
    public const int FirstWeapon = 9;
    public const int FirstSpecial = 18;
    public const int SecondBody = 11;
    public const int SecondWeapon = 12;
    public const int SecondSpecial = 19;

    public static void MoveSecondFighterToFirstSide(Scene scene)
    {
        foreach (var o in scene.AllObjects().ToArray())
        {
            if (o.Layer == SecondBody)
                o.Layer = FirstBody;
            if (o.Layer == SecondWeapon)
            {
                if (o.Get<AreaEffector>() is { } area)
                    area.ColliderMask = Rewire(area.ColliderMask);
                if (o.Get<PointEffector>() is { } point)
                    point.ColliderMask = Rewire(point.ColliderMask);
                o.Layer = FirstWeapon;
            }
            if (o.Layer == SecondSpecial)
                o.Layer = FirstSpecial;
        }
    }

    /// <summary>An effector mask that acted on the first fighter's layers acts on the second side's.</summary>
    public static uint Rewire(uint mask)
    {
        mask = Swap(mask, FirstBody, SecondBody);
        mask = Swap(mask, FirstWeapon, SecondWeapon);
        return Swap(mask, FirstSpecial, SecondSpecial);
    }

    private static uint Swap(uint mask, int from, int to) =>
        (mask & (1u << from)) != 0 ? (mask & ~(1u << from)) | (1u << to) : mask;
}
