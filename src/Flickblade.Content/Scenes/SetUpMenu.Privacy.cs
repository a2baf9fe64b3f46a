using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>The set-up scene's privacy notice, its two answers drawn in front of everything.</summary>
public static partial class SetUpMenu
{
    /// <summary>The privacy notice's two answers, in world units: side by side within its panel.</summary>
    private static readonly Vector2 PrivacyAnswerSize = new(6.6f, ButtonSize.Y);

    private static void Privacy(Scene scene)
    {
        var panel = Touchable(
            Sprite(
                scene,
                null,
                "Privacy Panel",
                "ui/panel/medium",
                new Vector2(0, -1),
                new Vector2(17, 11.7f),
                0,
                active: false
            ),
            new Vector2(64, 27)
        );
        panel.Get<SpriteView>()!.SortingLayer = "Foreground";
        var shade = Sprite(
            scene,
            panel,
            "Shade",
            MenuArt.Fade,
            Vector2.Zero,
            new Vector2(80, 40),
            -1
        );
        shade.Get<SpriteView>()!.SortingLayer = "Foreground";
        shade.Get<SpriteView>()!.Color = Palette.Ink.WithAlpha(0.55f);
        void Line(string name, string text, float y, float size, FontFace face)
        {
            var t = Text(scene, panel, name, text, new Vector2(0, y), size, 2, face);
            t.Get<WorldText>()!.SortingLayer = "Foreground";
        }
        Line("Title", "YOUR PRIVACY", 3.6f, 1.1f, FontFace.Display);
        Line(
            "Line 1",
            "Flickblade keeps your progress on this computer only.",
            1.5f,
            0.55f,
            FontFace.Body
        );
        Line(
            "Line 2",
            "It sends nothing anywhere and shows no adverts.",
            0.6f,
            0.55f,
            FontFace.Body
        );
        // Two full-width buttons overlap on this panel; these are narrowed to sit side by side.
        var accept = Button(
            scene,
            panel,
            SetUpNames.Accept,
            "ACCEPT",
            new Vector2(-3.6f, -2.6f),
            order: 5
        );
        var visit = Button(
            scene,
            panel,
            SetUpNames.Visit,
            "READ MORE",
            new Vector2(3.6f, -2.6f),
            order: 5
        );
        foreach (var answer in new[] { accept, visit })
        {
            answer.Get<SpriteView>()!.Size = PrivacyAnswerSize;
            answer.Get<BoxCollider>()!.Size = PrivacyAnswerSize;
            Front(answer);
        }
        scene.Create("Privacy").Add(new privacypolicy { pp = panel });
    }

    private static void Front(SceneObject o)
    {
        foreach (var r in o.GetAllInChildren<Renderer>(includeInactive: true))
            r.SortingLayer = "Foreground";
    }
}
