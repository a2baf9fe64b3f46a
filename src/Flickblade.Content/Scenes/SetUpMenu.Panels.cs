using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Game.Weapons;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>The set-up scene's two fighter panels: each figure with its colours, weapon and outline keys, the computer's level, and the chosen character's name.</summary>
public static partial class SetUpMenu
{
    /// <summary>The chosen character's name over the blue figure, one label per character.</summary>
    private static void NameUnderFigure(Scene scene, SceneObject figure)
    {
        var panel = figure.Parent!;
        var names = new List<SceneObject?>();
        for (var n = 1; n <= Keys.FamilySize; n++)
        {
            var name = Text(
                scene,
                panel,
                $"Character Name {n}",
                SetUpCharacters.Names[n - 1],
                new Vector2(0, 3.5f),
                0.5f
            );
            name.SetActive(n == 1);
            names.Add(name);
        }
        panel.Add(new characterSetting { characters = names });
    }

    /// <summary>One fighter's panel; returns its figure preview.</summary>
    private static SceneObject FighterPanel(Scene scene, bool blue)
    {
        var side = blue ? -1 : 1;
        var panel = Screen(scene, null, blue ? SetUpNames.LeftPanel : MenuNames.RightPanel, false);
        panel.Position = new Vector2(side * PanelX, PanelY);
        Sprite(scene, panel, "Board", "ui/panel/tall", Vector2.Zero, PanelSize);
        var title = blue
            ? Text(scene, panel, MenuNames.PlayerOneText, "YOU", new Vector2(0, 4.6f), 0.85f)
            : Screen(
                scene,
                panel,
                MenuNames.PlayerTwoText,
                true,
                s => s.LocalPosition = new Vector2(0, 4.6f)
            );
        if (!blue)
            title.Add(
                new WorldText
                {
                    Text = "CPU",
                    Size = 0.85f,
                    Order = 2,
                    Color = Palette.Paper,
                    Outline = Palette.Ink,
                }
            );
        title.Get<WorldText>()!.Color = blue ? Palette.Blue : Palette.Red;
        if (!blue)
            ComputerLevel(scene, panel);

        var figureAt = new Vector2(-1.2f, 0.6f);
        var outline = Sprite(
            scene,
            panel,
            blue ? MenuNames.BlueOutline : MenuNames.RedOutline,
            MenuArt.Figure,
            new Vector2(0, -4.9f),
            new Vector2(2.75f, 5.5f),
            1
        );
        var line = outline.Get<SpriteView>()!;
        line.Offset = figureAt - new Vector2(0, -4.9f);
        line.Enabled = false;
        line.FlipX = !blue;
        Touchable(outline, OutlineKey);
        Sprite(scene, outline, "Face", "ui/button/normal", Vector2.Zero, OutlineKey, 3);
        Text(scene, outline, "Word", OutlineKeyWord.Off, new Vector2(0, 0.08f), 0.4f, 4);
        outline.Add(new OutlineKeyWord());

        var figure = Sprite(
            scene,
            panel,
            blue ? MenuNames.BluePreview : MenuNames.RedPreview,
            MenuArt.Figure,
            figureAt,
            new Vector2(2.4f, 5f),
            2
        );
        figure.Get<SpriteView>()!.Color = FigureColours.Rows[blue ? BlueRow : RedRow];
        figure.Get<SpriteView>()!.FlipX = !blue;
        if (blue)
        {
            // The player's own figure opens the character screen; narrower than the figure, clear of the arrows.
            var touch = Touchable(scene.Create("Figure Touch", panel), new Vector2(1.6f, 4f));
            touch.LocalPosition = figureAt + new Vector2(0, 0.2f);
            touch.Add(new FighterPreviewButton());
        }
        // Every weapon the fight carries, in the picture the fight draws it with, and the random mark.
        for (var number = 0; number <= WeaponTable.Count; number++)
        {
            SceneObject w;
            if (number == 0)
                w = Sprite(
                    scene,
                    panel,
                    "Weapon 0",
                    MenuArt.Random,
                    new Vector2(1.7f, 0.2f),
                    new Vector2(1.6f, 1.6f),
                    3
                );
            else if (SetUpWeapons.PictureOf(number, 3.6f, 1.6f) is var (art, size, offset))
            {
                w = Sprite(scene, panel, $"Weapon {number}", art, new Vector2(1.7f, 0.2f), size, 3);
                w.Get<SpriteView>()!.Offset = offset;
            }
            else
                continue;
            w.Get<SpriteView>()!.Enabled = number == 0;
            if (blue)
                w.Add(new BlueWeapon { num = number });
            else
                w.Add(new ArmoryRouge { num = number });
        }

        // The accessory arrows flank the figure's head.
        var accessory = blue ? "accessB" : "accessR";
        Arrow(scene, panel, accessory + "-", false, new Vector2(-2.9f, 1.9f));
        Arrow(scene, panel, accessory + "+", true, new Vector2(2.9f, 1.9f));
        var colour = blue ? "skinB" : "skinY";
        // The colour row and the weapon row below it keep their touch areas apart.
        Text(scene, panel, "Colour", "COLOUR", new Vector2(0, -2.1f), 0.5f);
        Arrow(scene, panel, colour + "-", false, new Vector2(-2.6f, -2.1f));
        Arrow(scene, panel, colour + "+", true, new Vector2(2.6f, -2.1f));
        var weapon = blue ? "WeaponBlue" : "WeaponRed";
        // Fighter 1 picks a weapon here only in the fight world; elsewhere it holds the weapon screen's choice.
        var choice = blue ? scene.Create("Weapon Choice", panel) : panel;
        if (blue)
            panel.Add(new ShownWithTab { TabKeys = [Keys.FightWorldTab], Target = choice });
        Text(
            scene,
            choice,
            blue ? MenuNames.BlueWeaponText : MenuNames.RedWeaponText,
            "Random",
            new Vector2(0, -3.65f),
            TextSize
        );
        Arrow(scene, choice, weapon + "-", false, new Vector2(-2.75f, -3.65f));
        Arrow(scene, choice, weapon + "+", true, new Vector2(2.75f, -3.65f));
        return figure;
    }

    private static void ComputerLevel(Scene scene, SceneObject panel)
    {
        // Above the accessory arrows, clear of their touch areas.
        var y = 3.6f;
        var down = Touchable(scene.Create(MenuNames.ComputerLevelDown, panel), ArrowSize * 1.2f);
        down.LocalPosition = new Vector2(-2.6f, y);
        Sprite(
            scene,
            down,
            MenuNames.ComputerArrowLeft,
            "ui/arrow-left",
            Vector2.Zero,
            ArrowSize * 0.9f,
            3
        );
        var up = Touchable(
            Sprite(
                scene,
                panel,
                MenuNames.ComputerLevelUp,
                "ui/round/normal",
                new Vector2(2.6f, y),
                ArrowSize * 1.1f,
                2
            ),
            ArrowSize * 1.2f
        );
        Sprite(
            scene,
            up,
            MenuNames.ComputerArrowRight,
            "ui/arrow-right",
            Vector2.Zero,
            ArrowSize * 0.9f,
            3
        );
        down.Add(
            new SpriteView
            {
                Art = "ui/round/normal",
                Size = ArrowSize * 1.1f,
                Order = 2,
            }
        );
        Text(
            scene,
            panel,
            MenuNames.ComputerLevelText,
            ComputerLevels.Name(ComputerLevels.Lowest),
            new Vector2(0, y - 0.05f),
            0.5f
        );
    }
}
