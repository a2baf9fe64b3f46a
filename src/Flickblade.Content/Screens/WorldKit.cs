using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Screens;

/// <summary>
/// The set-up screen's kit in world units: pictures, words and touchable controls (a picture with a box
/// collider), drawn from the same panels, buttons and tabs as the screen kit.
/// </summary>
public static class WorldKit
{
    /// <summary>World units per canvas unit, for a camera that shows 20 u over the 720 u reference height.</summary>
    public const float PerCanvasUnit = 20f / UiKit.ReferenceHeight;

    public static readonly Vector2 ButtonSize = UiKit.ButtonSize * PerCanvasUnit;
    public static readonly Vector2 MainButtonSize = new Vector2(440, 120) * PerCanvasUnit;
    public static readonly Vector2 TabSize = new(4.85f, 1.7f);
    public static readonly Vector2 RoundKeySize = UiKit.RoundKeySize * PerCanvasUnit;
    public static readonly Vector2 ArrowSize = new(1.3f, 1.3f);

    public const float TextSize = 0.6f;

    public static SceneObject Sprite(
        Scene scene,
        SceneObject? parent,
        string name,
        string art,
        Vector2 at,
        Vector2 size,
        int order = 0,
        bool active = true
    )
    {
        var o = scene.Create(name, parent, active);
        o.LocalPosition = at;
        o.Add(
            new SpriteView
            {
                Art = art,
                Size = size,
                Order = order,
            }
        );
        return o;
    }

    /// <summary>
    /// A band of flat colour that carries a backdrop on past its top or bottom edge, from
    /// <paramref name="fromY"/> to <paramref name="toY"/>, for windows taller than the backdrop. Laid
    /// from the edge of the view at 4:3, it covers only what a taller window adds.
    /// </summary>
    public static SceneObject BackdropBleed(
        Scene scene,
        string name,
        string colour,
        float fromY,
        float toY,
        int order
    )
    {
        var o = Sprite(
            scene,
            null,
            name,
            MenuArt.Fade,
            new Vector2(0, (fromY + toY) / 2),
            new Vector2(BleedWidth, MathF.Abs(toY - fromY)),
            order
        );
        var view = o.Get<SpriteView>()!;
        view.SortingLayer = "Background";
        view.Color = Rgba.Hex(colour);
        return o;
    }

    /// <summary>Width of a backdrop's bleed, as wide as the menus' backdrops.</summary>
    private const float BleedWidth = 64;

    public static SceneObject Text(
        Scene scene,
        SceneObject? parent,
        string name,
        string text,
        Vector2 at,
        float size = TextSize,
        int order = 2,
        FontFace face = FontFace.Display
    )
    {
        var o = scene.Create(name, parent);
        o.LocalPosition = at;
        o.Add(
            new WorldText
            {
                Text = text,
                Size = size,
                Order = order,
                Face = face,
                Color = Palette.Paper,
                Outline = Palette.Ink,
            }
        );
        return o;
    }

    /// <summary>Makes <paramref name="o"/> touchable over <paramref name="size"/>.</summary>
    public static SceneObject Touchable(SceneObject o, Vector2 size)
    {
        o.Add(new BoxCollider { Size = size });
        return o;
    }

    /// <summary>A button with a word on it, found by the dispatcher by its name or tag.</summary>
    public static SceneObject Button(
        Scene scene,
        SceneObject? parent,
        string name,
        string word,
        Vector2 at,
        bool main = false,
        string tag = "",
        int order = 1,
        float textSize = TextSize
    )
    {
        var size = main ? MainButtonSize : ButtonSize;
        var art = main ? "ui/button/main-normal" : "ui/button/normal";
        var o = Touchable(Sprite(scene, parent, name, art, at, size, order), size);
        if (tag.Length > 0)
            o.Tag = tag;
        Text(scene, o, "Word", word, new Vector2(0, 0.1f), main ? 0.9f : textSize, order + 1);
        return o;
    }

    /// <summary>A round key with an icon.</summary>
    public static SceneObject RoundKey(
        Scene scene,
        SceneObject? parent,
        string name,
        string icon,
        Vector2 at,
        string tag = "",
        int order = 1
    )
    {
        var o = Touchable(
            Sprite(scene, parent, name, "ui/round/normal", at, RoundKeySize, order),
            RoundKeySize
        );
        if (tag.Length > 0)
            o.Tag = tag;
        Sprite(scene, o, "Icon", icon, new Vector2(0, 0.1f), RoundKeySize * 0.55f, order + 1);
        return o;
    }

    /// <summary>An arrow key pointing left or right.</summary>
    public static SceneObject Arrow(
        Scene scene,
        SceneObject? parent,
        string name,
        bool right,
        Vector2 at,
        int order = 3
    ) =>
        Touchable(
            Sprite(
                scene,
                parent,
                name,
                right ? "ui/arrow-right" : "ui/arrow-left",
                at,
                ArrowSize,
                order
            ),
            ArrowSize * 1.2f
        );
}
