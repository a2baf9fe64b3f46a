using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>The fight world's screen on the set-up menu: its arena in miniature and what its rules are.</summary>
public static class FightWorldScreen
{
    public const string ScreenName = MenuScreens.FightWorldScreen;

    /// <summary>The lines under the picture: the weapon rules of this mode.</summary>
    private static readonly string[] Lines =
    [
        "ONE FIGHT IN THE ARENA",
        "OF THE FIGHT WORLD",
        "",
        "PICK ANY WEAPON WITH",
        "THE ARROWS, OR RANDOM",
        "",
        "SAME RANDOM WEAPON:",
        "ONE DRAW FOR BOTH",
    ];

    public static SceneObject Build(Scene scene)
    {
        var screen = scene.Create(ScreenName, active: false);
        screen.Add(new MenuType());
        screen.Add(new TabScreen { TabKey = Keys.FightWorldTab });
        screen.Position = BracketScreen.BoardAt;
        Sprite(scene, screen, "Board", "bracket/board-4", Vector2.Zero, BracketScreen.BoardSize);
        Text(scene, screen, "Title", "FIGHT WORLD", new Vector2(0, 4.75f), 0.75f, 3);
        Miniature(scene, screen);
        for (var i = 0; i < Lines.Length; i++)
            if (Lines[i].Length > 0)
                Text(
                    scene,
                    screen,
                    $"Line {i + 1}",
                    Lines[i],
                    new Vector2(0, -0.6f - i * 0.62f),
                    0.42f,
                    3
                );
        // As on the bracket, the way out goes back to the set-up's own tabs, not to the title.
        RoundKey(
            scene,
            screen,
            "Leave Fight World",
            "ui/icon/back",
            BracketScreen.BackKeyAt - BracketScreen.BoardAt,
            tag: GameManager.Back1Tag
        );
        // The fight world's line under the tabs is lit by its tab alone; it goes with the tab too.
        scene.FindAny(SetUpNames.ForFight)?.Add(new TabScreen { TabKey = Keys.FightWorldTab });
        return screen;
    }

    /// <summary>The arena seen from afar: the volcano backdrop, the floor, the ledges and the two fighters.</summary>
    private static void Miniature(Scene scene, SceneObject screen)
    {
        var frame = scene.Create("Arena Picture", screen);
        frame.LocalPosition = new Vector2(0, 2.0f);
        Sprite(
            scene,
            frame,
            "Sky",
            "volcano/far",
            new Vector2(0, -1.0f),
            new Vector2(6.6f, 3.3f),
            1
        );
        Sprite(
            scene,
            frame,
            "Floor",
            "volcano/ground",
            new Vector2(0, -1.05f),
            new Vector2(6.2f, 0.5f),
            2
        );
        Sprite(
            scene,
            frame,
            "Ledge Left",
            "volcano/platform",
            new Vector2(-1.9f, 0.1f),
            new Vector2(1.6f, 0.3f),
            2
        );
        Sprite(
            scene,
            frame,
            "Ledge Right",
            "volcano/platform",
            new Vector2(1.9f, 0.1f),
            new Vector2(1.6f, 0.3f),
            2
        );
        Sprite(
            scene,
            frame,
            "Ledge Top",
            "volcano/platform",
            new Vector2(0, 1.0f),
            new Vector2(1.4f, 0.3f),
            2
        );
        var blue = Sprite(
            scene,
            frame,
            "Blue",
            MenuArt.Figure,
            new Vector2(-1.1f, -0.3f),
            new Vector2(0.55f, 1.15f),
            3
        );
        blue.Add(new FigureTint());
        var red = Sprite(
            scene,
            frame,
            "Red",
            MenuArt.Figure,
            new Vector2(1.1f, -0.3f),
            new Vector2(0.55f, 1.15f),
            3
        );
        red.Get<SpriteView>()!.Color = Palette.Red;
        red.Get<SpriteView>()!.FlipX = true;
    }
}
