using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Content.Sounds;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Services;
using Flickblade.Game.Tweens;
using Flickblade.Game.Weapons;
using Flickblade.Game.Weapons.Effects;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Device;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The set-up scene "Menu": the mode tabs, the two fighters' panels with their colours, weapons and the
/// computer level, the arena and the options in the middle, and "Go". Its controls live in the world and
/// are touched through the camera.
/// </summary>
public static class SetUpMenu
{
    public const string Name = MenuNames.SetUpScene;

    /// <summary>Half the view's height in world units, as in the fight.</summary>
    public const float CameraSize = 10;

    /// <summary>The privacy notice's two answers, in world units: side by side within its panel.</summary>
    private static readonly Vector2 PrivacyAnswerSize = new(6.6f, ButtonSize.Y);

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

    /// <summary>Weapons that have a picture to preview; the others show their name alone.</summary>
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

    /// <summary>
    /// The coins sit on a screen canvas beside the sound key, placed from the middle like the world. Their
    /// canvas keeps to the screen's height as the world does, so on a wide screen, where the menu's own
    /// canvas follows the width, the count grows no nearer the sound key.
    /// </summary>
    private static (SceneObject Canvas, UiLabel Coins) ScreenCanvas(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, MenuNames.Screen, 1);
        canvas.Get<Canvas>()!.KeepsReferenceTop = true;
        canvas.Add(new screenFit());
        var coinCanvas = UiKit.Canvas(scene, "Coin Count", 1);
        // The coin count stands beside the heading, which the camera keeps in the middle of a tall window.
        coinCanvas.Get<Canvas>()!.KeepsReferenceTop = true;
        UiKit.Picture(
            coinCanvas,
            "Coin",
            "ui/coin",
            UiKit.Top,
            new Vector2(210, -40),
            new Vector2(52, 52)
        );
        var coins = UiKit.Label(
            coinCanvas,
            MenuNames.CoinsLabel,
            "0",
            40,
            UiKit.Top,
            // A long count shrinks to this box, which ends short of the sound key.
            new Vector2(310, -42),
            new Vector2(130, 56),
            align: TextAlign.Left
        );
        var main = scene.Create(MenuNames.MainText, canvas, active: false);
        UiKit.Place(main, UiKit.Top, new Vector2(0, -40), new Vector2(400, 60));
        return (canvas, coins.Get<UiLabel>()!);
    }

    private sealed record Top(SceneObject Home, SceneObject SoundOff, SceneObject? Privacy);

    private static Top TopBar(Scene scene)
    {
        RoundKey(scene, null, SetUpNames.QuitButton, "ui/icon/close", new Vector2(-11.9f, TopRowY));
        // The way back to the title; the tournament and the fight world put their own way out in its place.
        RoundKey(
                scene,
                null,
                SetUpNames.Back,
                "ui/icon/back",
                new Vector2(-9.4f, TopRowY),
                tag: SetUpNames.BackToTitle
            )
            .Add(new MenuType());
        var home = RoundKey(
            scene,
            null,
            MenuNames.HomeButton,
            "ui/icon/home",
            new Vector2(-6.9f, TopRowY),
            tag: "home"
        );
        var sound = RoundKey(
            scene,
            null,
            "Sound Key",
            "ui/icon/settings",
            new Vector2(11.9f, TopRowY),
            tag: SetUpNames.SoundTag
        );
        // A speaker, struck through while the sound is off: neither a start key nor a close key.
        sound.FindChild("Icon")!.Get<SpriteView>()!.Art = "ui/icon/sound";
        var off = Sprite(
            scene,
            sound,
            MenuNames.SoundOffMark,
            "ui/icon/mute",
            new Vector2(0, 0.1f),
            RoundKeySize * 0.7f,
            4,
            active: false
        );
        // On the bottom row with the other small keys, where every screen shape shows it.
        var privacy = Button(
            scene,
            null,
            MenuNames.PrivacyButton,
            "PRIVACY",
            new Vector2(-9.6f, -9.15f),
            textSize: 0.5f
        );
        privacy.Get<SpriteView>()!.Size = SetUpTiles.SmallKeySize;
        privacy.Get<Flickblade.Platform.Physics.BoxCollider>()!.Size = SetUpTiles.SmallKeySize;
        return new Top(home, off, privacy);
    }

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

    /// <summary>The keys to the character screen, the weapon screen and the store, under the panels.</summary>
    private static void BottomRow(Scene scene)
    {
        const float y = -9.15f;
        SetUpTiles.SmallKey(
            scene,
            null,
            "Characters Key",
            "FIGHTERS",
            new Vector2(-4.8f, y),
            SetUpNames.CharactersTag
        );
        SetUpTiles.SmallKey(
            scene,
            null,
            MenuScreens.WeaponScreenButton,
            "WEAPONS",
            new Vector2(0, y),
            MenuScreens.WeaponScreenButton
        );
        SetUpTiles.SmallKey(
            scene,
            null,
            "Store Key",
            "STORE",
            new Vector2(4.8f, y),
            SetUpNames.StoreTag
        );
    }

    /// <summary>Everything built since <paramref name="before"/> becomes the main screen, hidden and shown as one.</summary>
    private static void MainScreen(Scene scene, HashSet<SceneObject> before)
    {
        var built = scene.RootObjects.Where(o => !before.Contains(o)).ToList();
        var main = Screen(scene, null, MenuScreens.MainScreen, true);
        foreach (var o in built)
            o.SetParent(main);
    }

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

    /// <summary>The middle column: the arena with its arrows, three option switches and "Go".</summary>
    private static void Centre(Scene scene)
    {
        Screen(
            scene,
            null,
            SetUpNames.CentreGo,
            false,
            s =>
            {
                s.Position = new Vector2(0, PanelY);
                // The tournament, survival and the fight world lay arenas of their own, so the arena
                // choice is offered only against the computer and with two players.
                var arena = scene.Create("Arena Choice", s);
                ArenaBoard(scene, arena);
                for (var n = 0; n < GameManager.ArenaCount; n++)
                    ArenaPreview(scene, arena, n);
                ArenaPreview(scene, arena, GameManager.SurvivalArena);
                Arrow(scene, arena, SetUpNames.MapBack, false, new Vector2(-3.3f, 2.6f));
                Arrow(scene, arena, SetUpNames.MapNext, true, new Vector2(3.3f, 2.6f));

                // The same-random switch counts only in the fight world; elsewhere the other two close up.
                var sameRandom = scene.Create("Same Random Choice", s);
                Switch(
                    scene,
                    s,
                    SetUpNames.Hearts,
                    "HEALTH BARS",
                    new Vector2(-2.75f, -1.3f),
                    MenuNames.HeartsOn,
                    MenuNames.HeartsOff,
                    true
                );
                Switch(
                    scene,
                    s,
                    SetUpNames.LeftHanded,
                    "STICK SIDE",
                    new Vector2(0, -1.3f),
                    MenuNames.LeftyMark,
                    MenuNames.RightyMark,
                    true,
                    "ui/arrow-left",
                    "ui/arrow-right"
                );
                Switch(
                    scene,
                    sameRandom,
                    SetUpNames.SameRandomWeapon,
                    "SAME RANDOM",
                    new Vector2(2.75f, -1.3f),
                    MenuNames.SameRandomOn,
                    MenuNames.SameRandomOff,
                    false
                );
                s.Add(
                    new ShownWithTab
                    {
                        TabKeys = [Keys.FightWorldTab],
                        Target = sameRandom,
                        Neighbours =
                        [
                            s.FindChild(SetUpNames.Hearts)!,
                            s.FindChild(SetUpNames.LeftHanded)!,
                        ],
                        CloseUp = new Vector2(1.375f, 0),
                    }
                );
                // With two players both sticks are in use, so which side the one stick takes means nothing.
                s.Add(
                    new ShownWithTab
                    {
                        TabKeys = [Keys.TwoPlayersTab],
                        WhileLit = false,
                        Target = s.FindChild(SetUpNames.LeftHanded),
                        Neighbours = [s.FindChild(SetUpNames.Hearts)!],
                        CloseUp = new Vector2(1.375f, 0),
                    }
                );
                // Survival always fights with bars, so its hearts switch would do nothing.
                s.Add(
                    new ShownWithTab
                    {
                        TabKeys = [Keys.SurvivalTab],
                        WhileLit = false,
                        Target = s.FindChild(SetUpNames.Hearts),
                        Neighbours = [s.FindChild(SetUpNames.LeftHanded)!],
                        CloseUp = new Vector2(-1.375f, 0),
                    }
                );
                s.Add(
                    new ShownWithTab
                    {
                        TabKeys = [Keys.TournamentTab, Keys.SurvivalTab, Keys.FightWorldTab],
                        Target = arena,
                        WhileLit = false,
                    }
                );
                // The fight world fights in an arena of its own: its place names it, with no arrows.
                var ownArena = FightWorldArena(scene, s);
                s.Add(new ShownWithTab { TabKeys = [Keys.FightWorldTab], Target = ownArena });
                // Where no arena shows, the switches rise to the middle of the space it leaves.
                s.Add(
                    new ShownWithTab
                    {
                        TabKeys = [Keys.TournamentTab, Keys.SurvivalTab],
                        WhileLit = false,
                        Neighbours =
                        [
                            s.FindChild(SetUpNames.Hearts)!,
                            s.FindChild(SetUpNames.LeftHanded)!,
                            sameRandom,
                        ],
                        CloseUp = new Vector2(0, SwitchesRise),
                    }
                );
                // Clear of the bottom row of keys below it.
                var go = Button(scene, s, SetUpNames.Go, "GO!", new Vector2(0, -4.8f), main: true);
                go.Get<SpriteView>()!.Size = GoSize;
                go.Get<Flickblade.Platform.Physics.BoxCollider>()!.Size = GoSize;
                GoGlow(scene, go);
            }
        );
    }

    /// <summary>The fight world's arena in the arena choice's place: the volcano, named, without arrows.</summary>
    /// <summary>The board and heading that stand behind an arena's picture on the main screen.</summary>
    private static void ArenaBoard(Scene scene, SceneObject arena)
    {
        Sprite(
            scene,
            arena,
            "Board",
            "ui/panel/medium",
            new Vector2(0, 2.9f),
            new Vector2(8.4f, 5.4f)
        );
        Text(scene, arena, "Arena", "ARENA", new Vector2(0, 4.6f), 0.55f);
    }

    private static SceneObject FightWorldArena(Scene scene, SceneObject centre)
    {
        var arena = scene.Create("Fight World Arena", centre, active: false);
        ArenaBoard(scene, arena);
        Sprite(scene, arena, "Picture", "volcano/far", new Vector2(0, 2.6f), PreviewFrame, 1);
        Text(scene, arena, "Word", "THE VOLCANO", new Vector2(0, 0.8f), 0.5f);
        return arena;
    }

    /// <summary>How far the option switches rise while the arena choice above them is hidden.</summary>
    private const float SwitchesRise = 2.2f;

    /// <summary>A glow in the button's own shape that breathes out from behind "Go", drawing the eye to it; the button itself keeps its size.</summary>
    /// <remarks>At its smallest the glow still reaches a little beyond the button.</remarks>
    private const float GoGlowReach = 1.15f;

    private static void GoGlow(Scene scene, SceneObject go)
    {
        var glow = scene.Create("Go Glow", go);
        glow.LocalPosition = Vector2.Zero;
        glow.Add(
            new SpriteView
            {
                Art = "ui/button/main-glow",
                Size = GoSize * GoGlowReach,
                Order = go.Get<SpriteView>()!.Order - 1,
            }
        );
        glow.Add(new makeview());
    }

    /// <summary>How far the random arena's question mark rocks each way, in degrees.</summary>
    private const float MarkRock = 12;

    /// <summary>The arena name's order, in front of the miniature.</summary>
    private const int WordOrder = 4;

    /// <summary>The arena picture's frame on the set-up screen.</summary>
    private static readonly Vector2 PreviewFrame = new(4.8f, 2.7f);

    private static void ArenaPreview(Scene scene, SceneObject parent, int number)
    {
        var preview = scene.Create($"Map Image {number}", parent, active: number == 21);
        preview.LocalPosition = new Vector2(0, 2.6f);
        preview.Add(new map { MapNum = number });
        if (number is not (21 or GameManager.SurvivalArena))
            ArenaMiniature.Draw(scene, preview, number, PreviewFrame);
        else
        {
            Sprite(scene, preview, "Picture", "meadow/sky", Vector2.Zero, PreviewFrame, 1);
            Sprite(
                scene,
                preview,
                "Hills",
                "meadow/hills",
                new Vector2(0, -1.35f),
                new Vector2(PreviewFrame.X, 1.25f),
                2
            );
        }
        var word = number switch
        {
            21 => "RANDOM",
            GameManager.SurvivalArena => "SURVIVAL",
            _ => $"ARENA {number + 1}",
        };
        if (number == 21)
        {
            // The random arena's question mark rocks, as if the draw were still being made.
            var mark = Sprite(
                scene,
                preview,
                "Mark",
                MenuArt.Random,
                new Vector2(0, 0.15f),
                new Vector2(1.3f, 1.3f),
                3
            );
            mark.Rotation = -MarkRock;
            mark.Add(
                new RotateTweenHelper
                {
                    EndingRotation = new Vector3(0, 0, MarkRock),
                    time = 0.8f,
                    EaseType = TweenEase.EaseInOut,
                    loopType = TweenLoop.PingPong,
                }
            );
        }
        // The name stays in front of the miniature's pieces, whatever order they came in.
        Text(scene, preview, "Word", word, new Vector2(0, -1.8f), 0.5f)
            .Add(new SortingLayerExposer { SortingOrder = WordOrder });
    }

    /// <summary>A switch: a touchable box with a caption; its two marks show the state.</summary>
    private static void Switch(
        Scene scene,
        SceneObject parent,
        string name,
        string caption,
        Vector2 at,
        string onMark,
        string offMark,
        bool onFirst,
        string onArt = "ui/tick",
        string offArt = MenuArt.Box
    )
    {
        var o = Touchable(
            Sprite(scene, parent, name, "ui/round/normal", at, new Vector2(2.2f, 2.3f), 1),
            new Vector2(2.4f, 3.2f)
        );
        Sprite(
            scene,
            o,
            onMark,
            onArt,
            new Vector2(0, 0.1f),
            new Vector2(1.1f, 1.1f),
            3,
            active: onFirst
        );
        Sprite(
            scene,
            o,
            offMark,
            offArt,
            new Vector2(0, 0.1f),
            new Vector2(1.1f, 1.1f),
            3,
            active: !onFirst
        );
        Text(scene, o, "Caption", caption, new Vector2(0, -1.6f), 0.42f);
    }

    private static void SecondPlayer(Scene scene) =>
        Screen(
            scene,
            null,
            SetUpNames.RightPanelSwitch,
            false,
            s =>
            {
                s.Position = new Vector2(PanelX, PanelY);
                var key = Button(
                    scene,
                    s,
                    SetUpNames.AddPlayer,
                    "ADD PLAYER 2",
                    Vector2.Zero,
                    textSize: 0.5f
                );
                // With the second player in, the key makes way for their panel: it goes to the bottom row,
                // opposite the privacy key, and says it takes them out.
                key.Add(
                    new SecondPlayerKey
                    {
                        Word = key.FindChild("Word")!.Get<WorldText>(),
                        AddAt = Vector2.Zero,
                        AddSize = key.Get<SpriteView>()!.Size ?? ButtonSize,
                        AddTextSize = 0.5f,
                        RemoveAt = RemoveSecondPlayerAt - new Vector2(PanelX, PanelY),
                        RemoveSize = SetUpTiles.SmallKeySize,
                        RemoveTextSize = 0.4f,
                    }
                );
            }
        );

    /// <summary>Where the key that takes the second survival player out stands: the bottom row's right end.</summary>
    private static readonly Vector2 RemoveSecondPlayerAt = new(9.6f, -9.15f);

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
