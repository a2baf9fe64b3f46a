using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Content.Sounds;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Services;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The set-up scene "Menu": the mode tabs, the two fighters' panels with their colours, weapons and the
/// computer level, the arena and the options in the middle, and "Go". Its controls live in the world and
/// are touched through the camera.
/// </summary>
public static partial class SetUpMenu
{
    public const string Name = MenuNames.SetUpScene;

    /// <summary>Half the view's height in world units, as in the fight.</summary>
    public const float CameraSize = 10;

    public const float TopRowY = 8.6f;
    public const float TabRowY = 6.3f;
    public const float TabSpacing = 5.05f;
    public const float PanelX = 8.4f;
    public const float PanelY = -2.3f;
    public static readonly Vector2 PanelSize = new(7.8f, 11.4f);

    /// <summary>The outline key under each figure and "Go" between the panels, in world units.</summary>
    public static readonly Vector2 OutlineKey = new(3.8f, 1.25f);
    public static readonly Vector2 GoSize = new(7.8f, 2.4f);

    /// <summary>Steps of the fade to black: the fight loads after the countdown's 39.</summary>
    public const int FadeSteps = GameManager.FightCountdown - 1;

    /// <summary>The blue and red figures' first colours, rows of the colour table.</summary>
    public const int BlueRow = 12;
    public const int RedRow = 10;

    public static SceneDefinition Definition() => new(Name, Build);

    private static void Build(Scene scene)
    {
        var sounds = scene.Run.ClassWide<GameSounds>();
        var camera = scene.Create(FightNames.Camera);
        camera.Tag = Camera.MainTag;
        camera.Add(
            new Camera
            {
                OrthographicSize = CameraSize,
                Background = Palette.Sky,
                NarrowestAspect = UiKit.NarrowestAspect,
            }
        );
        camera.Add(new AudioSource());
        Backdrop(scene);

        var (canvas, coins) = ScreenCanvas(scene);
        var top = TopBar(scene);
        var before = scene.RootObjects.ToHashSet();
        var tabs = TabRow(scene);
        Text(scene, null, "Heading", "SET UP YOUR FIGHT", new Vector2(0, TopRowY - 0.4f), 0.95f);
        Intro(scene);
        // The menu opens with the tournament tab lit, so its line and start button are up from the start.
        foreach (var (screen, line) in ModeLines)
            Screen(
                scene,
                null,
                screen,
                screen == SetUpNames.ForTournament,
                s => Text(scene, s, "Line", line, new Vector2(0, 4.6f), 0.55f)
            );
        StartButtons(scene);
        ModeRibbon(scene);
        // The quit key belongs to the opening board; once a mode is chosen the back and home keys serve.
        scene
            .FindAny(SetUpNames.QuitButton)!
            .Add(new removeQuitButton { IndiCQuit = scene.FindAny(SetUpNames.Title) });
        var left = FighterPanel(scene, blue: true);
        var right = FighterPanel(scene, blue: false);
        SetUpAccessories.Build(scene, left, right);
        Centre(scene);
        SecondPlayer(scene);
        BottomRow(scene);
        MainScreen(scene, before);
        // The privacy key belongs to the opening board: it goes with the main screen when another opens.
        top.Privacy?.SetParent(scene.FindAny(MenuScreens.MainScreen));
        BracketScreen.Build(scene);
        FightWorldScreen.Build(scene);
        var characters = SetUpCharacters.Build(scene, TopRowY);
        var weapons = SetUpWeapons.Build(scene, TopRowY);
        NameUnderFigure(scene, left);
        scene
            .Create("Selection Marks")
            .Add(
                new tickpreferences
                {
                    tournament = tabs[0],
                    tourimageorg = PlainTab,
                    tourimagefake = LitTab,
                    Versus = tabs[1],
                    versusorg = PlainTab,
                    versusfake = LitTab,
                    twoplayer = tabs[2],
                    twoorg = PlainTab,
                    twofake = LitTab,
                    Multiplier = tabs[3],
                    Morg = PlainTab,
                    Mfake = LitTab,
                    Fighworld = tabs[4],
                    fightorg = PlainTab,
                    fightfake = LitTab,
                    heroesplayer = characters.Heroes,
                    heroorg = PlainTab,
                    herofake = LitTab,
                    Storeplayer = characters.StoreTab,
                    storeorg = PlainTab,
                    storefake = LitTab,
                    weaponspick = weapons.Chosen,
                    Weapontick = weapons.Ticks,
                    tick = characters.Ticks,
                    canvas = canvas.Get<Canvas>(),
                }
            );
        Privacy(scene);
        Leaving(scene);
        Music(scene, sounds);

        var manager = scene.Create(GameManager.ObjectName);
        manager.Add(
            new GameManager
            {
                OnePlayer = true,
                HealthBar = true,
                player1Skin = BlueRow,
                player2Skin = RedRow,
                skinColor = FigureColours.Rows[BlueRow],
                skinColor2 = FigureColours.Rows[RedRow],
                player2Te = ComputerLevels.Name(ComputerLevels.Lowest),
                WorldUnitsPerFontPoint = TextSize / WeaponNames.ArrowFontSize,
                home = top.Home,
                SoundStop = top.SoundOff,
                PrivacyButton = top.Privacy,
                mainhighscoretxt = coins,
                maintext = canvas.FindChild(MenuNames.MainText),
                screen = canvas.Get<Canvas>(),
                Skin1 = left,
                Skin2 = right,
                WeaponBlueText = scene.FindAny(MenuNames.BlueWeaponText)?.Get<WorldText>(),
                WeaponRedText = scene.FindAny(MenuNames.RedWeaponText)?.Get<WorldText>(),
                clickSound = sounds.ButtonClick,
                ButtonPress1 = sounds.TabSwitch,
                youwin = sounds.WinJingle,
                youlose = sounds.LoseJingle,
                successSound = sounds.SkinUnlocked,
            }
        );
    }

    private static void Backdrop(Scene scene)
    {
        var sky = Sprite(scene, null, "Sky", "meadow/sky", Vector2.Zero, new Vector2(64, 27));
        sky.Get<SpriteView>()!.SortingLayer = "Background";
        var hills = Sprite(
            scene,
            null,
            "Hills",
            "meadow/hills",
            new Vector2(0, -10),
            new Vector2(64, 10)
        );
        hills.Get<SpriteView>()!.SortingLayer = "Background";
        hills.Get<SpriteView>()!.Order = 1;
        // A tall window shows more above and below than the pictures hold.
        BackdropBleed(scene, "Sky Above", "#3d8fdc", 13.4f, 45, 0);
        BackdropBleed(scene, "Ground Below", "#90cbb4", -CameraSize, -45, 2);
    }

    /// <summary>Everything built since <paramref name="before"/> becomes the main screen, hidden and shown as one.</summary>
    private static void MainScreen(Scene scene, HashSet<SceneObject> before)
    {
        var built = scene.RootObjects.Where(o => !before.Contains(o)).ToList();
        var main = Screen(scene, null, MenuScreens.MainScreen, true);
        foreach (var o in built)
            o.SetParent(main);
    }

    private static SceneObject Screen(
        Scene scene,
        SceneObject? parent,
        string name,
        bool shown,
        Action<SceneObject>? fill = null
    )
    {
        var o = scene.Create(name, parent, active: shown);
        o.Add(new MenuType());
        fill?.Invoke(o);
        return o;
    }

    /// <summary>The fade to black and the loading word that "Go" switches on.</summary>
    private static void Leaving(Scene scene)
    {
        var fade = Sprite(
            scene,
            null,
            "Fade",
            MenuArt.Fade,
            Vector2.Zero,
            new Vector2(80, 40),
            90,
            active: false
        );
        fade.Get<SpriteView>()!.SortingLayer = "Foreground";
        fade.Get<SpriteView>()!.Color = Rgba.Clear;
        fade.Add(new TransitionScene { SpeedTrans = 1f / FadeSteps });
        var loading = Text(scene, null, "Loading", "LOADING...", new Vector2(0, -7.5f), 0.9f, 95);
        loading.Get<WorldText>()!.SortingLayer = "Foreground";
        loading.SetActive(false);
        scene.Create("Loading Screen").Add(new loadindref { obj = loading });
    }

    private static void Music(Scene scene, GameSounds sounds)
    {
        var music = scene.Create("Music");
        var source = music.Add(new AudioSource { Loop = true });
        music.Add(new SoundMusic { source = source, clips = [sounds.MenuTheme] });
    }
}
