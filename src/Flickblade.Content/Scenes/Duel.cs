using System.Numerics;
using Flickblade.Content.Arenas;
using Flickblade.Content.Figures;
using Flickblade.Content.Screens;
using Flickblade.Content.Sounds;
using Flickblade.Content.Survival;
using Flickblade.Game.FightCamera;
using Flickblade.Game.Fighters;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Game.Services;
using Flickblade.Game.Survival;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>The fight scene "duel": the arena of the chosen map, two fighters, the head-up display and the panels, set up from the menu's choice.</summary>
public static class Duel
{
    public const string Name = MenuNames.FightScene;

    /// <summary>The object that plays the battle music.</summary>
    public const string MusicObjectName = "Battle Music";

    /// <summary>Where the camera looks: the floor a quarter up the view.</summary>
    public static readonly Vector2 CameraAt = new(0, 5);

    /// <summary>Where each fighter's feet stand at the start, in world units from the middle.</summary>
    public const float StartX = 5;

    /// <summary>Physics steps from the scene's start until the fighters are released: long enough to read the advice.</summary>
    public const int ReleaseSteps = 60;

    /// <summary>The set-up's scene value of the map number: a real map, so tournament fights show the bars.</summary>
    public const int SceneMapNumber = 1;

    /// <summary>The bars start before the set-up, which then hides the stick the player does not use.</summary>
    public static readonly IReadOnlyList<Type> StartOrder =
    [
        typeof(HealthPower),
        typeof(survivalfinish),
        typeof(GameBeginManager),
        typeof(Createrrain),
    ];

    /// <summary>The scene, with its fighters put in by <paramref name="placeFighters"/> (the stick figures when none is given).</summary>
    public static SceneDefinition Definition(FighterPlacement? placeFighters = null) =>
        new(Name, scene => Build(scene, placeFighters ?? DuelFigures.Place), StartOrder);

    private static void Build(Scene scene, FighterPlacement placeFighters)
    {
        DuelStandInMenu.EnsureController(scene);
        var camera = Camera(scene);
        var arena = ArenaStage.Build(scene, camera, DuelHud.CameraSize);
        var hud = DuelHud.Build(scene, camera);
        var fighters = placeFighters(scene, new Vector2(-StartX, 0), new Vector2(StartX, 0), hud);
        ComputerReach.Apply(scene);
        Follow(camera, fighters);
        FighterMarkers.Build(scene, new Vector2(-StartX, 0), new Vector2(StartX, 0));
        var panels = DuelPanels.Build(scene, hud.Referee, hud.Pause);
        // Both screen layouts of the fight follow its camera.
        hud.Canvas.Add(new fetchcam());
        panels.Canvas.Add(new fetchcam());
        Sound(scene, camera);
        WireBars(hud, panels);
        var setUp = SetUp(scene, arena, fighters, hud);
        FightWorldStage.Build(scene, arena.Band);
        SurvivalScene.Build(scene, camera, hud, panels, setUp);
    }

    /// <summary>
    /// The effects' shared source and the battle backgrounds, kept by one sound player; the camera's
    /// source, which plays the hits, follows the sound volume through a second; and the battle music.
    /// </summary>
    private static void Sound(Scene scene, SceneObject camera)
    {
        var effects = scene.Create(FightNames.SoundEffect);
        var backgrounds = BattleBackgrounds.Build(scene, camera);
        effects.Add(
            new SoundPlayer_
            {
                source = effects.Add(new AudioSource()),
                bg = backgrounds.Versus,
                bgs = backgrounds.Survival[0],
                bg3 = backgrounds.Survival[1],
                bg1 = backgrounds.Survival[2],
                bg2 = backgrounds.Survival[3],
                bg4 = backgrounds.Survival[4],
            }
        );
        camera.Add(new SoundPlayer_ { source = camera.Get<AudioSource>() });
        // The end message plays the win and lose jingles, at the sound volume like every other effect.
        if (scene.FindAny(FightNames.EndMessage) is { } end)
            end.Add(new SoundPlayer_ { source = end.Add(new AudioSource()) });
        var music = scene.Create(MusicObjectName);
        var tune = music.Add(
            new AudioSource
            {
                Loop = true,
                PlayOnStart = true,
                Clip = BattleTune(scene),
            }
        );
        // The music's own list stays empty: it only follows the sound key, and the tune is the mode's,
        // so the fight's seeded draws are the same with or without music.
        music.Add(new SoundMusic { source = tune });
    }

    /// <summary>The versus fights march; the tournament, the fight world and survival gallop.</summary>
    private static AudioClip BattleTune(Scene scene)
    {
        var sounds = scene.Run.ClassWide<GameSounds>();
        var versus =
            scene.Run.Store.GetInt(Keys.SinglePlayerMode) == 1
            && scene.Run.Store.GetInt(Keys.Survival) == 0;
        return versus ? sounds.BattleMarch : sounds.BattleGallop;
    }

    private static SceneObject Camera(Scene scene)
    {
        var camera = scene.Create(FightNames.Camera);
        camera.Tag = Platform.Drawing.Camera.MainTag;
        camera.Position = CameraAt;
        camera.Add(
            new Camera
            {
                OrthographicSize = DuelHud.CameraSize,
                Background = Palette.Sky,
                NarrowestAspect = UiKit.NarrowestAspect,
            }
        );
        camera.Add(new AudioSource());
        return camera;
    }

    /// <summary>The camera follows both fighters by their upper torsos, keeping the view's size.</summary>
    private static void Follow(SceneObject camera, PlacedFighters fighters)
    {
        camera.Add(
            new MultiPlayerJoyStick
            {
                cam = camera.Get<Camera>(),
                tailleCamera = DuelHud.CameraSize,
                Joueur = fighters.LeftBody.Object,
                Joueur2 = fighters.RightBody.Object,
                delay = 0,
            }
        );
    }

    private static void WireBars(DuelHud.Parts hud, DuelPanels.Parts panels)
    {
        foreach (var bar in new[] { hud.LeftBar, hud.RightBar, hud.Referee })
        {
            bar.leftjoy = hud.LeftStick;
            bar.Rightjoy = hud.RightStick;
            bar.Mainhightext = hud.Coins;
            bar.lsinglepanel = panels.Results["lsinglepanel"];
            bar.singlewinpanel = panels.Results["singlewinpanel"];
            bar.twoplayerwinpanel = panels.Results["twoplayerwinpanel"];
            bar.Oneplayertxt = UiKitBody(panels, "twoplayerwinpanel").FindChild("Oneplayertxt");
            bar.Twoplayertxt = UiKitBody(panels, "twoplayerwinpanel").FindChild("Twoplayertxt");
            bar.wPanel = panels.Results["wPanel"];
            bar.semifinalpanel = panels.Results["semifinalpanel"];
            bar.Lpanel = panels.Results["Lpanel"];
            bar.FinishTournamentPanel = panels.Results["FinishTournamentPanel"];
            bar.loadingpanel = panels.Loading;
        }
    }

    private static SceneObject UiKitBody(DuelPanels.Parts panels, string panel) =>
        UiKit.Body(panels.Results[panel]);

    private static GameBeginManager SetUp(
        Scene scene,
        ArenaStage.Parts arena,
        PlacedFighters fighters,
        DuelHud.Parts hud
    )
    {
        var o = scene.Create("GameBeginManager");
        var setUp = o.Add(
            new GameBeginManager
            {
                count = ReleaseSteps,
                RandomMap = SceneMapNumber,
                MapSelection = SceneMapNumber,
                rbjoueur1 = fighters.LeftBody,
                rbjoueur2 = fighters.RightBody,
                Player1 = fighters.Left,
                Player2 = fighters.Right,
                JoystickToErase = hud.LeftStick,
                JoystickDroiteToErase = hud.RightStick,
                BothSticks = hud.BothSticks,
                RightStickOnly = hud.RightStickOnly,
                BarreGauche = hud.LeftBarRoot,
                BarreDroite = hud.RightBarRoot,
                ScoreGauche = hud.LeftCount,
                ScoreDroite = hud.RightCount,
                SwordCharge = arena.Band,
                NuageSystem = arena.Clouds,
                Soleil = arena.Sun,
            }
        );
        OutfitWiring.Wire(scene, setUp, hud.LeftBarRoot, hud.RightBarRoot);
        setUp.LimiteDeLaMap.AddRange(arena.Limits);
        arena.Maps.CopyTo(setUp.MapTemplates, 0);
        return setUp;
    }
}
