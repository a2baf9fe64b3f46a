using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Content.Screens;

/// <summary>
/// The screens' one kit: canvases, panels, buttons, round keys and labels, all in canvas units of a
/// 1280 x 720 reference screen with the origin at the bottom left.
/// </summary>
public static class UiKit
{
    public const float ReferenceWidth = 1280;
    public const float ReferenceHeight = 720;

    /// <summary>Canvas units of the smallest screen shape we lay out for (4:3 at the reference height).</summary>
    public const float NarrowestWidth = ReferenceHeight * 4 / 3;

    /// <summary>Width over height of that shape: cameras keep its width in view on narrower screens.</summary>
    public const float NarrowestAspect = NarrowestWidth / ReferenceHeight;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomCentre = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);

    public static readonly Vector2 ButtonSize = new(300, 100);
    public static readonly Vector2 RoundKeySize = new(88, 93);
    public static readonly Vector2 MediumPanelSize = new(640, 440);

    private const float TitleSize = 56;
    private const float ButtonTextSize = 34;
    private const float TitleOutline = 5;
    private const float ButtonTextOutline = 3;

    /// <summary>
    /// A canvas that follows the screen's height, so a canvas unit keeps one size against the world
    /// and only the width grows on wider screens; on a screen narrower than 4:3 it keeps
    /// <see cref="NarrowestWidth"/> in view and grows taller.
    /// </summary>
    public static SceneObject Canvas(Scene scene, string name, int sortOrder)
    {
        var o = scene.Create(name);
        o.Add(
            new Canvas
            {
                ReferenceWidth = ReferenceWidth,
                ReferenceHeight = ReferenceHeight,
                MatchWidthOrHeight = 1,
                NarrowestWidth = NarrowestWidth,
                SortOrder = sortOrder,
            }
        );
        return o;
    }

    /// <summary>A rectangle of <paramref name="size"/> whose centre sits <paramref name="offset"/> from an anchor point.</summary>
    public static UiRect Place(SceneObject o, Vector2 anchor, Vector2 offset, Vector2 size) =>
        o.Add(
            new UiRect
            {
                AnchorMin = anchor,
                AnchorMax = anchor,
                Offset = offset,
                Size = size,
            }
        );

    /// <summary>A rectangle that covers its parent's.</summary>
    public static UiRect Fill(SceneObject o) =>
        o.Add(
            new UiRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                Size = Vector2.Zero,
            }
        );

    public static SceneObject Label(
        SceneObject parent,
        string name,
        string text,
        float fontSize,
        Vector2 anchor,
        Vector2 offset,
        Vector2 box,
        FontFace face = FontFace.Display,
        TextAlign align = TextAlign.Center
    )
    {
        var o = parent.Scene.Create(name, parent);
        Place(o, anchor, offset, box);
        o.Add(
            new UiLabel
            {
                Text = text,
                FontSize = fontSize,
                Face = face,
                Align = align,
                Color = Palette.Paper,
                Outline = Palette.Ink,
                OutlineWidth = face == FontFace.Display ? fontSize / 10 : 0,
            }
        );
        return o;
    }

    public static SceneObject Picture(
        SceneObject parent,
        string name,
        string art,
        Vector2 anchor,
        Vector2 offset,
        Vector2 size,
        bool catchesTouches = false
    )
    {
        var o = parent.Scene.Create(name, parent);
        Place(o, anchor, offset, size);
        o.Add(new UiImage { Art = art, BlocksTouches = catchesTouches });
        return o;
    }

    /// <summary>
    /// A hidden panel: a screen-wide catcher so nothing under it takes touches, the panel picture in the
    /// middle and its title at the top. Buttons go on the child "Body".
    /// </summary>
    public static SceneObject Panel(SceneObject canvas, string name, string title, Vector2 offset)
    {
        var root = canvas.Scene.Create(name, canvas, active: false);
        Fill(root);
        root.Add(new UiImage { Art = "" });
        var body = Picture(root, "Body", "ui/panel/medium", Centre, offset, MediumPanelSize, true);
        var titleLabel = Label(
            body,
            "Title",
            title,
            TitleSize,
            Top,
            new Vector2(0, -90),
            new Vector2(MediumPanelSize.X - 80, 80)
        );
        titleLabel.Get<UiLabel>()!.OutlineWidth = TitleOutline;
        return root;
    }

    /// <summary>The panel's body, where its buttons and lines go.</summary>
    public static SceneObject Body(SceneObject panel) => panel.FindChild("Body")!;

    /// <summary>A button with a word on it; it brightens under the mouse and darkens while pressed.</summary>
    public static SceneObject Button(
        SceneObject parent,
        string name,
        string text,
        Vector2 anchor,
        Vector2 offset,
        Action? onClick
    )
    {
        var o = Picture(parent, name, "ui/button/normal", anchor, offset, ButtonSize, true);
        o.Add(new UiButton { OnClick = onClick });
        var word = parent.Scene.Create("Text", o);
        Place(word, Centre, new Vector2(0, 6), ButtonSize - new Vector2(40, 30));
        word.Add(
            new UiLabel
            {
                Text = text,
                FontSize = ButtonTextSize,
                Color = Palette.Paper,
                Outline = Palette.Ink,
                OutlineWidth = ButtonTextOutline,
            }
        );
        return o;
    }

    /// <summary>A round key with an icon on its face.</summary>
    public static SceneObject RoundKey(
        SceneObject parent,
        string name,
        string icon,
        Vector2 anchor,
        Vector2 offset,
        Action? onClick
    )
    {
        var o = Picture(parent, name, "ui/round/normal", anchor, offset, RoundKeySize, true);
        o.Add(new UiButton { OnClick = onClick });
        Picture(o, "Icon", icon, Centre, new Vector2(0, 4), RoundKeySize * 0.55f);
        return o;
    }
}
