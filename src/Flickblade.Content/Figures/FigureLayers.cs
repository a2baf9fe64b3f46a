using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;

namespace Flickblade.Content.Figures;

/// <summary>The physics layers of the two fighters and which of them meet.</summary>
public static class FigureLayers
{
    public static int Body(Fighter side) =>
        side == Fighter.First ? Layer.LeftBody : Layer.RightBody;

    public static int Weapon(Fighter side) =>
        side == Fighter.First ? Layer.LeftWeapon : Layer.RightWeapon;

    /// <summary>
    /// Sets the fight's pairs on <paramref name="layers"/>: the ground meets both fighters' bodies and weapons
    /// and special parts, and the no-contact layer's dropped bombs; each fighter's body, weapon and special
    /// parts meet the other fighter's;
    /// a fighter's own parts never meet each other, or the legs could not stride.
    /// </summary>
    public static LayerMatrix Fight(LayerMatrix layers, int groundLayer)
    {
        foreach (
            var l in new[]
            {
                Layer.LeftBody,
                Layer.LeftWeapon,
                Layer.LeftSpecial,
                Layer.RightBody,
                Layer.RightWeapon,
                Layer.RightSpecial,
                Layer.GroundOnly,
            }
        )
        {
            layers.Set(groundLayer, l);
            layers.Set(Layer.Bouncy, l);
        }
        foreach (var mine in new[] { Layer.LeftBody, Layer.LeftWeapon, Layer.LeftSpecial })
        foreach (var theirs in new[] { Layer.RightBody, Layer.RightWeapon, Layer.RightSpecial })
            layers.Set(mine, theirs);
        return layers;
    }
}
