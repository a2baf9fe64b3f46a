using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The accessories on the set-up screen's figure previews, one of each per side for the redraw to show,
/// the padlock that covers a side's accessory while it is locked, and the manager that keeps them.
/// </summary>
public static class SetUpAccessories
{
    /// <summary>The preview's head centre from the preview's centre, and its radius, in world units.</summary>
    public static readonly Vector2 HeadInPreview = new(0, 1.7f);
    public const float PreviewHeadRadius = 0.6f;

    /// <summary>The padlock's place from the preview's centre, its size, and its video mark's size.</summary>
    public static readonly Vector2 PadlockAt = new(1.35f, 1.85f);
    public static readonly Vector2 PadlockSize = new(0.96f, 1.2f);
    public static readonly Vector2 VideoMarkSize = new(0.55f, 0.55f);

    /// <summary>
    /// The preview figure's own order: made after it, an accessory draws over it, and the labels made
    /// after both stay readable over a tall hat.
    /// </summary>
    private const int Order = 2;

    /// <summary>The padlock and its mark draw over everything on the panel.</summary>
    private const int PadlockOrder = 5;

    /// <summary>Adds both sides' accessories and padlocks beside the figure previews, and their manager.</summary>
    public static SkinManager Build(Scene scene, SceneObject bluePreview, SceneObject redPreview)
    {
        var blue = Side(scene, bluePreview, blueSide: true);
        var red = Side(scene, redPreview, blueSide: false);
        return scene
            .Create("Skin Manager")
            .Add(new SkinManager { VerrouBleu = blue, VerrouRouge = red });
    }

    private static SceneObject Side(Scene scene, SceneObject preview, bool blueSide)
    {
        var panel = preview.Parent!;
        preview.Add(new skinPres());
        var head = preview.LocalPosition + HeadInPreview;
        var scale = new Vector2(PreviewHeadRadius / AccessoryTable.HeadRadius);
        foreach (var row in AccessoryTable.Rows)
        {
            var o = Sprite(scene, panel, $"Accessory {row.Number}", row.Art, head, default, Order);
            o.LocalScale = scale;
            var picture = o.Get<SpriteView>()!;
            picture.Size = null;
            picture.FlipX = !blueSide;
            picture.Enabled = row.Number == AccessoryTable.None;
            o.Add(new skin());
            if (blueSide)
                o.Add(new SkinBleu { num = row.Number, UnlockNum = row.UnlockNum });
            else
                o.Add(new SkinRouge { num = row.Number, UnlockNum = row.UnlockNum });
        }
        var at = preview.LocalPosition + PadlockAt;
        var padlock = Touchable(
            Sprite(
                scene,
                panel,
                blueSide ? SetUpNames.BluePadlock : SetUpNames.RedPadlock,
                "ui/padlock",
                at,
                PadlockSize,
                PadlockOrder,
                active: false
            ),
            PadlockSize
        );
        // The play mark says a video opens the lock.
        Sprite(
            scene,
            padlock,
            "Video",
            "accessory/video-badge",
            new Vector2(0.32f, -0.38f),
            VideoMarkSize,
            PadlockOrder + 1
        );
        return padlock;
    }
}
