using System.Numerics;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Fighters;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Game.Weapons;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;
using Flickblade.Platform.Ui;

namespace Flickblade.Lab.Monkey;

/// <summary>
/// What you see is what you get: the set-up screen must agree with the state the next fight will use.
/// The lit tab is the mode in force, only that mode's start control shows, every label shows the value the
/// fight will read, no two controls lie over each other, and the fight that "Go" starts is the one shown.
/// </summary>
public sealed class SetUpWatch
{
    /// <summary>The five mode tabs, their store keys and the mode each stands for.</summary>
    private static readonly (string Key, string Mode)[] Tabs =
    [
        (Keys.TournamentTab, "tournament"),
        (Keys.VersusTab, "versus"),
        (Keys.TwoPlayersTab, "two players"),
        (Keys.SurvivalTab, "survival"),
        (Keys.FightWorldTab, "fight world"),
    ];

    /// <summary>The start controls of the main screen.</summary>
    private static readonly string[] Starts =
    [
        SetUpNames.Go,
        SetUpNames.TournamentStart,
        SetUpNames.FightWorldStart,
    ];

    /// <summary>Screens that lie over the main screen and hide it whole.</summary>
    private static readonly string[] OtherScreens =
    [
        MenuScreens.CharacterScreen,
        MenuScreens.WeaponScreen,
        MenuScreens.StoreScreen,
    ];

    /// <summary>Pixels two controls may share at their edges before they count as lying over each other.</summary>
    private const float EdgeSlack = 1f;

    private readonly List<BoxCollider> boxes = new();
    private readonly List<UiButton> buttons = new();

    /// <summary>What the screen showed when "Go" was touched, until the fight it starts has been checked.</summary>
    public Shown? Pending { get; private set; }

    /// <summary>What the set-up screen shows of the next fight.</summary>
    /// <summary>
    /// What the screen showed as "Go" was touched: the mode, the arena, the bars, and the weapon numbers each
    /// fighter will hold (0 for a random draw).
    /// </summary>
    public sealed record Shown(
        string Mode,
        int Arena,
        bool Bars,
        int BlueWeapon,
        int RedWeapon,
        Figure? BlueFigure = null,
        Figure? RedFigure = null
    );

    /// <summary>
    /// A fighter as its panel drew it: the character it is dressed as (0 where the panel names none), its
    /// colour, whether it is outlined and in what colour, and the accessories its preview wears.
    /// </summary>
    public sealed record Figure(
        int Character,
        Rgba Colour,
        bool Outline,
        Rgba OutlineColour,
        int[] Accessories
    );

    /// <summary>The first disagreement between the set-up screen and the state in force, or null.</summary>
    public string? Check(GameRun run)
    {
        var scene = run.Scene;
        if (scene.Name != MenuNames.SetUpScene || GameManager.Find(scene) is not { } menu)
            return null;
        if (menu.SceneChangeRunning || run.Overlay is { Active: true })
            return null;
        var store = run.Store;
        return Screens(scene, store) ?? Main(run, menu) ?? Overlaps(run);
    }

    /// <summary>The bracket and the fight world's screen never stand over the fighter, weapon or store screens.</summary>
    private static string? Screens(Scene scene, IProgressStore store)
    {
        var open = OtherScreens.Where(n => Active(scene, n)).ToArray();
        if (open.Length == 0)
            return null;
        foreach (
            var over in new[]
            {
                MenuScreens.BracketScreen,
                MenuScreens.FightWorldScreen,
                MenuScreens.MainScreen,
            }
        )
            if (Active(scene, over))
                return $"\"{over}\" is drawn over \"{open[0]}\"";
        foreach (var start in Starts)
            if (Active(scene, start))
                return $"\"{start}\" shows over \"{open[0]}\"";
        // The privacy key belongs to the opening board, and goes with it.
        if (Active(scene, MenuNames.PrivacyButton))
            return $"the privacy key shows over \"{open[0]}\"";
        _ = store;
        return null;
    }

    private string? Main(GameRun run, GameManager menu)
    {
        var scene = run.Scene;
        var store = run.Store;
        if (!Active(scene, MenuScreens.MainScreen))
            return null;
        var lit = Tabs.Where(t => store.GetInt(t.Key) == 1).ToArray();
        if (lit.Length != 1)
            return $"{lit.Length} tabs are lit ({string.Join(", ", lit.Select(t => t.Mode))})";
        var tab = lit[0].Mode;
        var shownStarts = Starts.Where(s => Active(scene, s)).ToArray();
        var bracket = Active(scene, MenuScreens.BracketScreen);
        var worldScreen = Active(scene, MenuScreens.FightWorldScreen);
        var expected = tab switch
        {
            "tournament" => bracket ? SetUpNames.Go : SetUpNames.TournamentStart,
            "fight world" => worldScreen ? SetUpNames.Go : SetUpNames.FightWorldStart,
            _ => SetUpNames.Go,
        };
        if (shownStarts.Length != 1 || shownStarts[0] != expected)
            return $"with the {tab} tab lit the start controls shown are [{string.Join(", ", shownStarts)}], not {expected}";
        if (bracket && tab != "tournament")
            return $"the bracket shows with the {tab} tab lit";
        if (worldScreen && tab != "fight world")
            return $"the fight world's screen shows with the {tab} tab lit";
        if (expected == SetUpNames.Go)
        {
            var mode = InForce(store, menu, out var why);
            if (why is not null)
                return why;
            var shown = tab == "survival" && menu.TwoPlayerSurvival ? "two-player survival" : tab;
            if (mode != shown)
                return $"the {tab} tab is lit but the next fight is {mode}";
        }
        return Labels(run, menu, tab);
    }

    /// <summary>
    /// The mode the next fight takes from the store and the controller, as the fight reads them; null with
    /// <paramref name="why"/> set where the two disagree so that the fight would mix two modes.
    /// </summary>
    public static string? InForce(IProgressStore store, GameManager menu, out string? why)
    {
        why = null;
        var survive = store.GetInt(Keys.Survival) == 1;
        if (menu.TwoPlayerSurvival && !(menu.Survival && survive))
            why = "a second survival player is kept outside survival";
        else if (survive != menu.Survival)
            why = $"the store says survival {survive} but the controller {menu.Survival}";
        else if (survive)
            return menu.TwoPlayerSurvival ? "two-player survival" : "survival";
        else if (store.GetInt(Keys.Tournament) == 1)
            return "tournament";
        else if (!menu.OnePlayer)
        {
            if (store.GetInt(Keys.TwoPlayer) == 1)
                return "two players";
            why = "two humans are set but the store does not say two players";
        }
        else if (store.GetInt(Keys.TwoPlayer) == 1)
            why = "the store says two players but the controller one";
        else
            return FightWorldMode.IsOn(store) ? "fight world" : "versus";
        return null;
    }

    private static string? Labels(GameRun run, GameManager menu, string tab)
    {
        var scene = run.Scene;
        var soundOff = menu.Volume == 0 || run.Sound.Paused;
        if (Active(scene, MenuNames.SoundOffMark) != soundOff)
            return $"the sound key's off mark is {(soundOff ? "missing" : "shown")} while the sound is {(soundOff ? "off" : "on")}";
        if (Active(scene, SetUpNames.Hearts))
        {
            if (tab == "survival")
                return "the hearts switch shows on the survival tab, where it does nothing";
            if (Active(scene, MenuNames.HeartsOn) != menu.HealthBar)
                return $"the hearts switch shows {!menu.HealthBar} while health bars are {menu.HealthBar}";
        }
        if (Active(scene, SetUpNames.LeftHanded))
        {
            if (Active(scene, MenuNames.LeftyMark) != menu.LeftUser)
                return $"the stick side shows left {!menu.LeftUser} while it is {menu.LeftUser}";
        }
        if (Active(scene, SetUpNames.LeftPanel))
        {
            if (Side(scene, blue: true, menu) is { } fault)
                return fault;
            if (Fighter(run, menu) is { } other)
                return other;
        }
        if (Active(scene, MenuNames.RightPanel))
        {
            if (Side(scene, blue: false, menu) is { } fault)
                return fault;
            var title = scene.Find(MenuNames.PlayerTwoText)?.Get<WorldText>()?.Text;
            var human = !menu.OnePlayer;
            if (title is not null && title != (human ? "Player 2" : "CPU"))
                return $"the red panel is headed \"{title}\" with {(human ? "a second player" : "the computer")} in it";
            var levelShown =
                scene.FindAny(MenuNames.ComputerLevelUp)?.Get<BoxCollider>()?.Enabled == true;
            if (levelShown == human)
                return $"the computer's level arrows {(human ? "show for a second player" : "are gone for the computer")}";
            var level = scene.Find(MenuNames.ComputerLevelText)?.Get<WorldText>();
            if (
                !human
                && level is { Enabled: true }
                && level.Text != ComputerLevels.Name(menu.AiLevel)
            )
                return $"the level reads \"{level.Text}\" while level {menu.AiLevel} is in force";
        }
        if (scene.Find(SetUpNames.AddPlayer) is { } add)
        {
            var word = add.FindChild("Word")?.Get<WorldText>()?.Text;
            var wanted = menu.TwoPlayerSurvival ? "REMOVE PLAYER 2" : "ADD PLAYER 2";
            if (word != wanted)
                return $"the second player's key reads \"{word}\" and does {wanted}";
        }
        return null;
    }

    /// <summary>The blue panel names the character the fight dresses fighter 1 in and shows the weapon it will hold.</summary>
    private static string? Fighter(GameRun run, GameManager menu)
    {
        var scene = run.Scene;
        var store = run.Store;
        var chosen = 0;
        for (var n = 1; n <= Keys.FamilySize; n++)
            if (store.GetInt(Keys.Character[n]) == 1)
                chosen = n;
        var named = Enumerable
            .Range(1, Keys.FamilySize)
            .Where(n => Active(scene, $"Character Name {n}"))
            .ToArray();
        if (chosen > 0 && named.Length > 0 && (named.Length != 1 || named[0] != chosen))
            return $"the blue panel names character {string.Join(",", named)} while {chosen} will fight";
        var weapon = Flickblade.Game.Fighters.WeaponManager.FighterOneWeapon(
            store,
            menu.OnePlayer,
            menu.weaponB
        );
        var shown = scene
            .FindAll<BlueWeapon>(includeInactive: false)
            .Where(w => w.Get<SpriteView>() is { Enabled: true })
            .Select(w => w.num)
            .ToArray();
        if (shown.Length > 0 && (shown.Length != 1 || shown[0] != weapon))
            return $"the blue panel shows weapon {string.Join(",", shown)} while {weapon} will be held";
        return null;
    }

    /// <summary>One panel's outline, accessory, colour and weapon as the fight will take them.</summary>
    private static string? Side(Scene scene, bool blue, GameManager menu)
    {
        var who = blue ? "blue" : "red";
        var outline = scene.FindAny(blue ? MenuNames.BlueOutline : MenuNames.RedOutline);
        var outlineOn = outline?.Get<SpriteView>()?.Enabled == true;
        if (outline is not null && outlineOn != (blue ? menu.Outline1 : menu.Outline2))
            return $"the {who} outline shows {outlineOn} while it is {!outlineOn}";
        var wanted =
            (blue ? menu.Outline1 : menu.Outline2) ? OutlineKeyWord.On : OutlineKeyWord.Off;
        if (outline?.FindChild("Word")?.Get<WorldText>()?.Text is { } word && word != wanted)
            return $"the {who} outline key reads \"{word}\" while the outline is {(wanted == OutlineKeyWord.On ? "on" : "off")}";
        var accessory = blue ? menu.AccesorieB : menu.AccesorieR;
        var shownAccessories = blue
            ? scene
                .FindAll<SkinBleu>(includeInactive: false)
                .Where(m => m.Get<SpriteView>() is { Enabled: true })
                .Select(m => m.num)
            : scene
                .FindAll<SkinRouge>(includeInactive: false)
                .Where(m => m.Get<SpriteView>() is { Enabled: true })
                .Select(m => m.num);
        if (shownAccessories.Any(n => n != accessory))
            return $"the {who} panel shows accessory {string.Join(",", shownAccessories)} while {accessory} is chosen";
        var colour = blue ? menu.skinColor : menu.skinColor2;
        if (
            scene.Find(blue ? MenuNames.BluePreview : MenuNames.RedPreview)?.Get<SpriteView>()
                is { } figure
            && figure.Color != colour
        )
            return $"the {who} figure is drawn in a colour other than its own";
        var weapon = blue ? menu.weaponB : menu.weaponR;
        var label = scene.Find(blue ? MenuNames.BlueWeaponText : MenuNames.RedWeaponText);
        if (label?.Get<WorldText>() is not { } text)
            return null;
        if (weapon < WeaponTable.Random || weapon > WeaponTable.Count)
            return $"the {who} weapon is number {weapon}, which no weapon has";
        WeaponNames.TryGet(weapon, out var name, out _);
        if (text.Text != name)
            return $"the {who} weapon label reads \"{text.Text}\" while {weapon} ({name}) is chosen";
        if (text.Color.A < 0.5f)
            return $"the {who} weapon label is transparent";
        return null;
    }

    // ---- the fight that "Go" starts ----

    /// <summary>Notes what the screen shows as "Go" is touched.</summary>
    public void Touching(GameRun run, SceneObject o)
    {
        if (
            o.Name != SetUpNames.Go
            || run.Scene.Name != MenuNames.SetUpScene
            || GameManager.Find(run.Scene) is not { } menu
            || menu.SceneChangeRunning
        )
            return;
        var mode = InForce(run.Store, menu, out _) ?? "a mix of modes";
        var arena = mode is "versus" or "two players" ? menu.map : GameBeginManager.RandomMapChoice;
        Pending = new Shown(
            mode,
            arena,
            menu.HealthBar || menu.map == GameManager.BarsArena,
            Flickblade.Game.Fighters.WeaponManager.FighterOneWeapon(
                run.Store,
                menu.OnePlayer,
                menu.weaponB
            ),
            menu.weaponR,
            Drawn(run.Scene, blue: true),
            Drawn(run.Scene, blue: false)
        );
    }

    /// <summary>The figure a panel shows, read off the screen; null while the panel is not shown.</summary>
    private static Figure? Drawn(Scene scene, bool blue)
    {
        if (!Active(scene, blue ? SetUpNames.LeftPanel : MenuNames.RightPanel))
            return null;
        var named = blue
            ? Enumerable
                .Range(1, Keys.FamilySize)
                .Where(n => Active(scene, $"Character Name {n}"))
                .ToArray()
            : [];
        var figure = scene.Find(blue ? MenuNames.BluePreview : MenuNames.RedPreview);
        var outline = scene
            .Find(blue ? MenuNames.BlueOutline : MenuNames.RedOutline)
            ?.Get<SpriteView>();
        if (figure?.Get<SpriteView>() is not { } picture || outline is null)
            return null;
        var worn = blue
            ? scene
                .FindAll<SkinBleu>(includeInactive: false)
                .Where(m => m.Get<SpriteView>() is { Enabled: true })
                .Select(m => m.num)
            : scene
                .FindAll<SkinRouge>(includeInactive: false)
                .Where(m => m.Get<SpriteView>() is { Enabled: true })
                .Select(m => m.num);
        return new Figure(
            named.Length == 1 ? named[0] : 0,
            picture.Color,
            outline.Enabled,
            outline.Color,
            worn.Distinct().Order().ToArray()
        );
    }

    /// <summary>The names of the objects under <paramref name="o"/> that are active in the scene.</summary>
    private static void ShowingNames(SceneObject o, HashSet<string> into)
    {
        if (!o.ActiveInScene)
            return;
        into.Add(o.Name);
        foreach (var child in o.Children)
            ShowingNames(child, into);
    }

    /// <summary>How the fighter in the fight differs from the figure its panel showed, or null.</summary>
    private static string? Unlike(Scene scene, Figure shown, bool red)
    {
        var who = red ? "red" : "blue";
        if (scene.Find(red ? FightNames.RightRoot : FightNames.LeftRoot) is not { } root)
            return null;
        if (shown.Character > 0)
        {
            var showing = new HashSet<string>(StringComparer.Ordinal);
            ShowingNames(root, showing);
            var dressed = Enumerable
                .Range(1, OutfitFamily.Characters)
                .Where(c =>
                    Enumerable
                        .Range(0, OutfitFamily.Pieces)
                        .Any(p => showing.Contains(OutfitFamily.ObjectName(red, c, p)))
                )
                .ToArray();
            if (dressed.Length != 1 || dressed[0] != shown.Character)
                return $"the {who} panel showed character {shown.Character} but the fighter wears {string.Join(",", dressed)}";
        }
        foreach (var part in root.GetAllInChildren<Flickblade.Game.Fighters.skinad>())
            if (
                !part.AiPart
                && part.Get<SpriteView>() is { } picture
                && picture.Color != shown.Colour
            )
                return $"the {who} panel showed the colour {shown.Colour} but the fighter's {part.Object.Name} is {picture.Color}";
        var outlines = root.GetAllInChildren<Flickblade.Game.Fighters.JointPlayer>().ToArray();
        if (outlines.Length > 0 != shown.Outline)
            return $"the {who} panel showed the outline {(shown.Outline ? "on" : "off")} but the fighter has {outlines.Length} outline pictures";
        foreach (var line in outlines)
            if (line.Get<SpriteView>() is { } picture && picture.Color != shown.OutlineColour)
                return $"the {who} panel showed a {shown.OutlineColour} outline but the fighter's is {picture.Color}";
        var worn = red
            ? scene.FindAll<SkinRouge>(includeInactive: false).Select(m => m.num)
            : scene.FindAll<SkinBleu>(includeInactive: false).Select(m => m.num);
        var wornNow = worn.Distinct().Order().ToArray();
        if (!wornNow.SequenceEqual(shown.Accessories))
            return $"the {who} panel showed accessory [{string.Join(",", shown.Accessories)}] but the fighter wears [{string.Join(",", wornNow)}]";
        return null;
    }

    /// <summary>Frames the fight runs before it is compared: it dresses its fighters on its first frames.</summary>
    public const int SettleFrames = 3;

    private int fightFrames;

    /// <summary>
    /// Called at each scene change and on each frame after it while a "Go" is pending: the fight that
    /// loads after "Go" must be the one shown, once it has run <see cref="SettleFrames"/> frames.
    /// </summary>
    public string? Loaded(GameRun run)
    {
        var shown = Pending;
        if (shown is null)
            return null;
        if (run.Scene.FindFirst<GameBeginManager>() is not { } fight)
        {
            if (run.Scene.Name != MenuNames.SetUpScene)
                Pending = null;
            fightFrames = 0;
            return null;
        }
        if (++fightFrames < SettleFrames)
            return null;
        fightFrames = 0;
        Pending = null;
        var survival = fight.RandomMap == GameBeginManager.SurvivalMapNumber;
        if (survival != shown.Mode.Contains("survival", StringComparison.Ordinal))
            return $"the screen showed {shown.Mode} but the fight {(survival ? "is" : "is not")} survival";
        var opponent = run.Scene.Find(FightNames.RightRoot) is not null;
        var wanted = shown.Mode != "survival";
        if (opponent != wanted)
            return $"the screen showed {shown.Mode} but the fight {(opponent ? "has" : "has no")} second fighter";
        if (shown.Arena != GameBeginManager.RandomMapChoice && fight.RandomMap != shown.Arena)
            return $"the screen showed arena {shown.Arena} but the fight lays {fight.RandomMap}";
        if (Unarmed(run.Scene, shown.BlueWeapon, red: false) is { } blue)
            return $"the screen showed weapon {shown.BlueWeapon} for blue but the fight {blue}";
        if (opponent && Unarmed(run.Scene, shown.RedWeapon, red: true) is { } red)
            return $"the screen showed weapon {shown.RedWeapon} for red but the fight {red}";
        if (
            shown.BlueFigure is { } blueFigure
            && Unlike(run.Scene, blueFigure, red: false) is { } blueLook
        )
            return blueLook;
        if (
            opponent
            && shown.RedFigure is { } redFigure
            && Unlike(run.Scene, redFigure, red: true) is { } redLook
        )
            return redLook;
        return null;
    }

    /// <summary>Why the fighter on that side does not hold the weapon shown, or null; a random draw holds any.</summary>
    private static string? Unarmed(Scene scene, int weapon, bool red)
    {
        if (weapon == WeaponTable.Random || WeaponTable.Find(weapon) is not { } row)
            return null;
        foreach (var name in row.Objects(red))
            if (scene.Find(name) is null)
                return $"has no active {name}";
        return null;
    }

    // ---- controls over controls ----

    /// <summary>Two shown controls, or a control and the coin count, that lie over each other on the screen.</summary>
    private string? Overlaps(GameRun run)
    {
        var scene = run.Scene;
        if (Camera.Main(scene) is not { } camera)
            return null;
        if (scene.Find("Privacy Panel") is not null)
            return null;
        var rects = new List<(SceneObject Object, Vector2 Min, Vector2 Max)>();
        boxes.Clear();
        scene.FindAll(includeInactive: false, boxes);
        foreach (var box in boxes)
        {
            if (!box.IsLive || !box.Enabled || !Shows(box.Object))
                continue;
            if (ScrollView.Clipping(box.Object) is not null)
                continue;
            var half = box.Size * box.Object.WorldScale / 2;
            var centre = box.Object.TransformPoint(box.Offset);
            var a = camera.WorldToTouch(centre - Vector2.Abs(half));
            var b = camera.WorldToTouch(centre + Vector2.Abs(half));
            rects.Add((box.Object, Vector2.Min(a, b), Vector2.Max(a, b)));
        }
        buttons.Clear();
        scene.FindAll(includeInactive: false, buttons);
        foreach (var button in buttons)
            if (button.IsLive && button.Object.Get<UiRect>() is { IsLive: true } rect)
                rects.Add(ScreenRect(button.Object, rect));
        if (scene.Find(MenuNames.CoinsLabel)?.Get<UiRect>() is { IsLive: true } coins)
            rects.Add(TextRect(coins));
        for (var i = 0; i < rects.Count; i++)
        for (var j = i + 1; j < rects.Count; j++)
        {
            var (p, pMin, pMax) = rects[i];
            var (q, qMin, qMax) = rects[j];
            if (Related(p, q))
                continue;
            if (
                pMin.X < qMax.X - EdgeSlack
                && qMin.X < pMax.X - EdgeSlack
                && pMin.Y < qMax.Y - EdgeSlack
                && qMin.Y < pMax.Y - EdgeSlack
            )
                return $"\"{p.Name}\" and \"{q.Name}\" lie over each other at {run.ScreenWidth}x{run.ScreenHeight}";
        }
        return null;
    }

    private static (SceneObject, Vector2, Vector2) ScreenRect(SceneObject o, UiRect rect)
    {
        var scale = rect.Canvas?.ScaleFactor ?? 1f;
        var (x, y, w, h) = rect.Rect;
        return (o, new Vector2(x, y) * scale, new Vector2(x + w, y + h) * scale);
    }

    /// <summary>The part of a left-aligned label that its text covers, not its whole box.</summary>
    private static (SceneObject, Vector2, Vector2) TextRect(UiRect rect)
    {
        var (o, min, max) = ScreenRect(rect.Object, rect);
        if (rect.Object.Get<UiLabel>() is { } label)
        {
            var scale = rect.Canvas?.ScaleFactor ?? 1f;
            var width = label.Text.Length * label.FontSize * 0.6f * scale;
            max.X = Math.Min(max.X, min.X + width);
        }
        return (o, min, max);
    }

    /// <summary>A control on the screen: something of it is drawn, or it takes taps over what is drawn.</summary>
    private static bool Shows(SceneObject o) =>
        o.Get<SpriteView>() is { Enabled: true }
        || o.Components.Any(c => c is ITapHandler && c.IsLive)
        || o.Children.Any(c => c.ActiveInScene && c.Get<SpriteView>() is { Enabled: true })
        || o.Get<WorldText>() is { Enabled: true };

    private static bool Related(SceneObject a, SceneObject b)
    {
        for (var p = a.Parent; p is not null; p = p.Parent)
            if (p == b)
                return true;
        for (var p = b.Parent; p is not null; p = p.Parent)
            if (p == a)
                return true;
        return false;
    }

    private static bool Active(Scene scene, string name) => scene.Find(name) is not null;
}
