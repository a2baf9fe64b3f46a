using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>The set-up scene's mode tabs and what each mode shows: the opening board, the mode's line and ribbon, and the start buttons.</summary>
public static partial class SetUpMenu
{
    /// <summary>The five tabs: word, then the tag or (for survival) the name the dispatcher knows it by, and its key.</summary>
    private static readonly (string Word, string Tag, string Name, string Key)[] Tabs =
    [
        ("TOURNAMENT", SetUpNames.TournamentTab, "Tournament Tab", Keys.TournamentTab),
        ("VS COMPUTER", SetUpNames.VersusTab, "Versus Tab", Keys.VersusTab),
        ("2 PLAYERS", SetUpNames.TwoPlayersTab, "Two Players Tab", Keys.TwoPlayersTab),
        ("SURVIVAL", "", SetUpNames.SurvivalTab, Keys.SurvivalTab),
        ("FIGHT WORLD", SetUpNames.FightWorldTab, "Fight World Tab", Keys.FightWorldTab),
    ];

    private static readonly (string Screen, string Line)[] ModeLines =
    [
        (SetUpNames.ForVersus, "ONE FIGHTER AGAINST THE COMPUTER"),
        (SetUpNames.ForMultiplier, "TWO PLAYERS ON ONE KEYBOARD"),
        (SetUpNames.ForTournament, "BEAT THE COMPUTER'S FIGHTERS ONE AFTER ANOTHER"),
        (SetUpNames.ForSurvival, "HOLD OUT AGAINST WAVE AFTER WAVE"),
        (SetUpNames.ForFight, "A FIGHT WITH NO RULES BUT THE STICK"),
    ];

    private const string PlainTab = "ui/tab/plain";
    private const string LitTab = "ui/tab/lit";

    private static SceneObject[] TabRow(Scene scene)
    {
        var tabs = new SceneObject[Tabs.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (word, tag, name, key) = Tabs[i];
            var at = new Vector2((i - 2) * TabSpacing, TabRowY);
            var tab = Touchable(Sprite(scene, null, name, "ui/tab/plain", at, TabSize, 1), TabSize);
            if (tag.Length > 0)
                tab.Tag = tag;
            else
                // The survival tab is the survival button: its touch reaches the button's handler.
                tab.Add(new MenuType());
            Text(scene, tab, "Word", word, new Vector2(0, 0.05f), 0.55f);
            tabs[i] = tab;
        }
        return tabs;
    }

    /// <summary>Where the tournament's and the fight world's start buttons stand, above the two figures.</summary>
    private static readonly Vector2 StartButtonAt = new(0, 0.6f);

    private static void Intro(Scene scene) =>
        Screen(
            scene,
            null,
            SetUpNames.Title,
            true,
            s =>
            {
                Sprite(
                    scene,
                    s,
                    "Board",
                    "ui/panel/large",
                    new Vector2(0, -1.8f),
                    new Vector2(22, 11.4f)
                );
                // The advice to pick a tab makes way for the start button of the tab picked.
                var advice = scene.Create("Advice", s);
                advice.Add(
                    new HideWhileShown
                    {
                        Names = [SetUpNames.TournamentStart, SetUpNames.FightWorldStart],
                    }
                );
                Text(scene, advice, "Line 1", "CHOOSE A MODE", new Vector2(0, 1.6f), 1.4f);
                Text(
                    scene,
                    advice,
                    "Line 2",
                    "PICK A TAB ABOVE TO SET UP YOUR FIGHT",
                    new Vector2(0, -0.4f),
                    0.6f
                );
                var blue = Sprite(
                    scene,
                    s,
                    "Blue",
                    MenuArt.Figure,
                    new Vector2(-5, -4.4f),
                    new Vector2(2.4f, 5f),
                    1
                );
                blue.Get<SpriteView>()!.Color = Palette.Blue;
                var red = Sprite(
                    scene,
                    s,
                    "Red",
                    MenuArt.Figure,
                    new Vector2(5, -4.4f),
                    new Vector2(2.4f, 5f),
                    1
                );
                red.Get<SpriteView>()!.Color = Palette.Red;
                red.Get<SpriteView>()!.FlipX = true;
            }
        );

    private static void StartButtons(Scene scene)
    {
        var tournament = Button(
            scene,
            null,
            SetUpNames.TournamentStart,
            "START TOURNAMENT",
            StartButtonAt,
            main: true,
            tag: SetUpNames.TournamentStart
        );
        tournament.Add(new MenuType());
        tournament.FindChild("Word")!.Get<WorldText>()!.Size = 0.65f;
        var world = Button(
            scene,
            null,
            SetUpNames.FightWorldStart,
            "ENTER FIGHT WORLD",
            StartButtonAt,
            main: true,
            tag: SetUpNames.FightWorldStart
        );
        world.Add(new MenuType());
        world.FindChild("Word")!.Get<WorldText>()!.Size = 0.65f;
        world.SetActive(false);
    }

    /// <summary>A ribbon behind the mode's line that fades in as the first mode is chosen and stays.</summary>
    private static void ModeRibbon(Scene scene)
    {
        var flash = Sprite(
            scene,
            null,
            "Mode Ribbon",
            MenuArt.Fade,
            new Vector2(0, 4.6f),
            new Vector2(17, 1.1f),
            0,
            active: false
        );
        flash.Get<SpriteView>()!.Color = Rgba.Hex("#2b5f9e").WithAlpha(0);
        flash.Add(new transitionInScene { SpeedTrans = 0.06f, OneTime = true });
    }
}
