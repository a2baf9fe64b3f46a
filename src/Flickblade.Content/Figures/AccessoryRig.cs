using System.Numerics;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Figures;

/// <summary>
/// Puts every accessory on a figure's head, switched off, each with its side's marker so the fight's
/// weapon set-up switches on the one chosen, and turning with the figure's aim. They are pictures only:
/// no body, collider or tag, so the figure fights exactly as it would bare-headed.
/// </summary>
public static class AccessoryRig
{
    /// <summary>Drawn over the head and both arms.</summary>
    public const int Order = 2;

    /// <summary>
    /// The pictures look along +x. The turn mirrors a picture until an aim says otherwise, so the left
    /// fighter wears its accessories mirrored once more and turned the other way: both face their foe at the start.
    /// </summary>
    private const float FacesRight = 1f;
    private const float FacesLeft = -1f;

    public static void Put(Scene scene, FigureParts figure, Fighter side)
    {
        var head = figure.Head.Object;
        var tint = Tint(scene, side);
        foreach (var row in AccessoryTable.Rows)
        {
            var o = scene.Create($"Accessory {row.Number}", head, active: false);
            o.Layer = head.Layer;
            var first = side == Fighter.First;
            if (first)
                o.LocalScale = new Vector2(FacesLeft, 1);
            var picture = o.Add(new SpriteView { Art = row.Art, Order = Order });
            if (row.Tinted)
                picture.Color = tint;
            if (first)
                o.Add(new SkinBleu { num = row.Number, UnlockNum = row.UnlockNum });
            else
                o.Add(new SkinRouge { num = row.Number, UnlockNum = row.UnlockNum });
            o.Add(
                new SkinOrientation
                {
                    dir = figure.Arm,
                    orientation = first ? FacesLeft : FacesRight,
                }
            );
        }
    }

    /// <summary>The side's figure colour from the set-up, or the side's own colour without one.</summary>
    private static Rgba Tint(Scene scene, Fighter side)
    {
        var first = side == Fighter.First;
        if (GameManager.Find(scene) is { } menu)
            return first ? menu.skinColor : menu.skinColor2;
        return first ? FigureRig.Blue : FigureRig.Red;
    }
}
