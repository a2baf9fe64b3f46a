/*
 * Builds the title scene, with a world backdrop behind a canvas of keys and panels. Build creates
 * one storevemra controller early, so that its methods can serve as press handlers, fills its
 * fields as the buttons and panels come into being, and attaches it to the scene near the end. The
 * helpers for the reward keys, settings picture, backdrop and main button each lay out one part.
 * Creation order on the canvas matters, because what is made later covers what was made before and
 * takes its clicks.
 */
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

namespace Flickblade.Content.Scenes;

/// <summary>
/// The title screen "MenuNew": the game's name over the meadow, PLAY, and the settings, policy and link
/// keys. A link whose address the installation does not set says so when pressed.
/// </summary>
public static class TitleScreen
{
    public const string Name = MenuNames.TitleScene;

    public static SceneDefinition Definition() => new(Name, Build);

    /// <summary>
    /// The middle of the bottom key row, measured from the canvas's bottom centre; each key is
    /// shifted sideways from here.
    /// </summary>
    private static readonly Vector2 KeyRow = new(0, 115);

    private static void Build(Scene scene)
    {
        var sounds = scene.Run.ClassWide<GameSounds>();
        var settings = scene.Run.Settings;
        var camera = scene.Create(FightNames.Camera);
        camera.Tag = Camera.MainTag;
        // The view shares the set-up scene's half height of 10 world units. The backdrop's heights
        // are chosen for it, and the ground fill starts from the same constant, so a different
        // size here would need the layers placed anew.
        camera.Add(
            new Camera
            {
                OrthographicSize = SetUpMenu.CameraSize,
                Background = Palette.Sky,
                NarrowestAspect = UiKit.NarrowestAspect,
            }
        );
        Backdrop(scene);

        var canvas = UiKit.Canvas(scene, "Title Canvas", 0);
        VideoClipServices.EnsureOn(scene);
        // Held in a variable and not yet attached to any object, since the keys below need its
        // methods as handlers while its own fields still wait for buttons and panels not yet
        // built.
        var title = new storevemra { canvas = canvas.Get<Canvas>() };
        var name = UiKit.Label(
            canvas,
            "Name",
            "FLICKBLADE",
            130,
            UiKit.Top,
            new Vector2(0, -150),
            new Vector2(1000, 160)
        );
        name.Get<UiLabel>()!.OutlineWidth = 10;
        UiKit.Label(
            canvas,
            "Line",
            "STICK FIGHTS WITH REAL PHYSICS",
            34,
            UiKit.Top,
            new Vector2(0, -250),
            new Vector2(900, 50)
        );
        MainButton(canvas, "Play", "PLAY", new Vector2(0, 20), title.playgame);

        // List order is the order on screen from left to right. The first item of each entry
        // becomes the key's object name, and the word's object adds " Word" to it.
        var keys = new List<(string Name, string Icon, string Word, Action Press)>
        {
            ("Settings", "ui/icon/settings", "SETTINGS", title.OnSettingbtn),
            ("Policy", "ui/icon/restart", "PRIVACY", title.OnPolicy),
        };
        keys.Add(("Rate", "ui/star-full", "RATE US", title.Rateus));
        keys.Add(("More", "ui/icon/play", "MORE GAMES", title.MoreGames));
        for (var i = 0; i < keys.Count; i++)
        {
            var (key, icon, word, press) = keys[i];
            // Centres the row for any number of keys, 170 apart. With four, i - 1.5 gives x =
            // -255, -85, 85 and 255. The 2f matters: whole-number division would turn 1.5 into 1
            // and push the row off centre.
            var at = KeyRow + new Vector2((i - (keys.Count - 1) / 2f) * 170, 0);
            UiKit.RoundKey(canvas, key, icon, UiKit.BottomCentre, at, press);
            // The word is 160 wide against a spacing of 170, so neighbouring words keep a gap of
            // 10.
            UiKit.Label(
                canvas,
                key + " Word",
                word,
                24,
                UiKit.BottomCentre,
                at + new Vector2(0, -62),
                new Vector2(160, 30)
            );
        }

        // The rating key carries its own component, which opens the page afresh at every press.
        var rateKey = canvas.FindChild("Rate")!;
        // This assignment replaces the title.Rateus handler given in the loop, so a press runs
        // only OnTapped. The key is found by its object name, so renaming the "Rate" entry means
        // changing the lookup too.
        rateKey.Get<UiButton>()!.OnClick = rateKey.Add(new rateus()).OnTapped;

        // Made before the panels, so that an open panel covers the keys and takes their clicks.
        RewardKeys(canvas, title);

        var settingsPanel = UiKit.Panel(canvas, "Settings Panel", "SETTINGS", Vector2.Zero);
        var body = UiKit.Body(settingsPanel);
        // The on and off buttons share one spot and one handler, so only one of them may be active
        // at a time. The controller gets both references to swap them.
        title.SoundOnButton = UiKit.Button(
            body,
            "Sound On",
            "SOUND: ON",
            UiKit.Centre,
            new Vector2(0, 10),
            title.Sound
        );
        title.SoundOffButton = UiKit.Button(
            body,
            MenuNames.SoundOffMark,
            "SOUND: OFF",
            UiKit.Centre,
            new Vector2(0, 10),
            title.Sound
        );
        // The screen is built showing "SOUND: ON"; without this the two buttons would lie on top
        // of each other.
        title.SoundOffButton.SetActive(false);
        SettingsPicture(body);
        title.settigclz = UiKit.Button(
            body,
            "Close",
            "CLOSE",
            UiKit.Centre,
            new Vector2(0, -120),
            title.SettingClose
        );
        title.settingpanel = settingsPanel;

        var policy = UiKit.Panel(canvas, "Policy Panel", "PRIVACY", Vector2.Zero);
        var policyBody = UiKit.Body(policy);
        UiKit
            .Label(
                policyBody,
                "Line 1",
                "Your progress stays on this computer.",
                28,
                UiKit.Centre,
                new Vector2(0, 60),
                new Vector2(560, 40),
                FontFace.Body
            )
            .Get<UiLabel>()!
            .Color = Palette.Ink;
        UiKit
            .Label(
                policyBody,
                "Line 2",
                "Nothing is sent anywhere.",
                28,
                UiKit.Centre,
                new Vector2(0, 15),
                new Vector2(560, 40),
                FontFace.Body
            )
            .Get<UiLabel>()!
            .Color = Palette.Ink;
        UiKit.Button(
            policyBody,
            "Ok",
            "OK",
            UiKit.Centre,
            new Vector2(-160, -120),
            title.OnAcceptPolicy
        );
        UiKit.Button(
            policyBody,
            "Read",
            "READ ONLINE",
            UiKit.Centre,
            new Vector2(160, -120),
            title.PrivacyPolicy
        );
        title.PolicyPanel = policy;

        // The last panel made, so it covers the keys and the other panels while it is open.
        title.LoadingPanel = UiKit.Panel(canvas, "Loading Panel", "LOADING...", Vector2.Zero);
        // Attached only now, when the panels and buttons it works with have been assigned, so
        // nothing it does in the scene can meet an unset field from the steps above.
        scene.Create("Title").Add(title);

        var music = scene.Create("Music");
        var source = music.Add(new AudioSource { Loop = true });
        // The component gets the very source added above, which already loops, and a list of one
        // clip.
        music.Add(new SoundMusic { source = source, clips = [sounds.MenuTheme] });
    }

    /// <summary>The prize wheel's key on the left of PLAY and the daily gift's on the right, with its countdown.</summary>
    private static void RewardKeys(SceneObject canvas, storevemra title)
    {
        // PLAY is 440 wide and centred, so its edge lies at 220; a key centred at 330 stands 110
        // beyond it, at the same height.
        UiKit.RoundKey(
            canvas,
            "Wheel",
            WheelArt.WheelIcon,
            UiKit.Centre,
            new Vector2(-330, 20),
            title.SpinnerOpen
        );
        UiKit.Label(
            canvas,
            "Wheel Word",
            "WHEEL",
            24,
            UiKit.Centre,
            new Vector2(-330, -42),
            new Vector2(160, 30)
        );
        UiKit.RoundKey(
            canvas,
            "Gift",
            WheelArt.Gift,
            UiKit.Centre,
            new Vector2(330, 20),
            title.DailyGift
        );
        // Kept in a variable because its label goes to the calendar panel, which can then change
        // the word; "DAILY" is just the starting text.
        var countdown = UiKit.Label(
            canvas,
            "Gift Word",
            "DAILY",
            24,
            UiKit.Centre,
            new Vector2(330, -42),
            new Vector2(160, 30)
        );
        // Both panels come after the two keys so that they cover them when open, and the countdown
        // label must exist before this call.
        CalendarPanel.Build(canvas, title, countdown.Get<UiLabel>()!);
        WheelPanel.Build(canvas, title);
    }

    /// <summary>Weapons the settings panel's picture shows, one drawn at random at each press.</summary>
    private static readonly string[] SettingsWeapons =
    [
        "weapon/sword",
        "weapon/axe",
        "weapon/bow",
        "weapon/bomb",
        "weapon/boomerang",
        "weapon/hammer",
        "weapon/katana",
        "weapon/shuriken",
    ];

    /// <summary>A weapon beside the sound key that changes to another at random when pressed.</summary>
    private static void SettingsPicture(SceneObject body)
    {
        var picture = UiKit.Picture(
            body,
            "Weapon Picture",
            SettingsWeapons[0],
            UiKit.Centre,
            new Vector2(-230, 10),
            new Vector2(90, 90),
            catchesTouches: true
        );
        // The box is a square of 90, so the aspect is preserved to keep long weapons from being
        // stretched to fill it.
        var image = picture.Get<UiImage>()!;
        image.PreserveAspect = true;
        // The spread makes a new collection, so nothing the component does to its list reaches the
        // shared static array.
        var shuffle = picture.Add(
            new Spriteminecontroller { randomImage = image, images = [.. SettingsWeapons] }
        );
        picture.Add(new UiButton { OnClick = shuffle.changeImage });
    }

    private static void Backdrop(Scene scene)
    {
        // Every layer goes in the "Background" sorting layer, where a higher order is drawn in
        // front: sky 0, sun 1, hills 2, trees 3.
        void Layer(string name, string art, Vector2 at, Vector2 size, int order)
        {
            var o = scene.Create(name);
            o.Position = at;
            o.Add(
                new SpriteView
                {
                    Art = art,
                    Size = size,
                    SortingLayer = "Background",
                    Order = order,
                }
            );
        }
        // At 27 high around y = 0 the sky reaches 13.5, while the fill above it begins at 13.4;
        // the small overlap hides the seam.
        Layer("Sky", "meadow/sky", Vector2.Zero, new Vector2(64, 27), 0);
        Layer("Sun", "meadow/sun", new Vector2(13.5f, 7.2f), new Vector2(5, 5), 1);
        Layer("Hills", "meadow/hills", new Vector2(0, -10), new Vector2(64, 10), 2);
        Layer("Trees", "meadow/trees", new Vector2(0, -10), new Vector2(64, 8), 3);
        // A tall window shows more above and below than the pictures hold.
        WorldKit.BackdropBleed(scene, "Sky Above", "#3d8fdc", 13.4f, 45, 0);
        // Takes order 4, in front of the trees, and runs down from the view's normal lower edge at
        // -10.
        WorldKit.BackdropBleed(scene, "Ground Below", "#65a56e", -SetUpMenu.CameraSize, -45, 4);
        // Figures name no sorting layer, so they are not ordered among the background pictures.
        // They stand at -9 and 9, the right one flipped to mirror the left.
        void Figure(string name, float x, Rgba colour, bool flip)
        {
            var o = scene.Create(name);
            o.Position = new Vector2(x, -5.5f);
            o.Add(
                new SpriteView
                {
                    Art = MenuArt.Figure,
                    Size = new Vector2(2.9f, 6f),
                    Color = colour,
                    FlipX = flip,
                    Order = 1,
                }
            );
        }
        Figure("Blue Fighter", -9, Palette.Blue, false);
        Figure("Red Fighter", 9, Palette.Red, true);
    }

    /// <summary>The screen's main action: the large gold button.</summary>
    private static void MainButton(
        SceneObject canvas,
        string name,
        string word,
        Vector2 at,
        Action press
    )
    {
        // Starts from the ordinary button and then enlarges it. The frame and the text have
        // separate rectangles, so both must be resized together; 400 by 90 inside 440 by 120
        // leaves 20 at each side and 15 above and below.
        var button = UiKit.Button(canvas, name, word, UiKit.Centre, at, press);
        var rect = button.Get<UiRect>()!;
        rect.Size = new Vector2(440, 120);
        button.Get<UiImage>()!.Art = "ui/button/main-normal";
        // Relies on UiKit.Button naming its label object "Text"; under another name the lookup
        // gives null and the next line throws.
        var text = button.FindChild("Text")!;
        text.Get<UiRect>()!.Size = new Vector2(400, 90);
        text.Get<UiLabel>()!.FontSize = 56;
    }
}
