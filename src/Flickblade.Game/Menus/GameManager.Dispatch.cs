using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using static Flickblade.Game.Menus.MenuScreens;

namespace Flickblade.Game.Menus;

/// <summary>
/// The menu's touch dispatcher: each beginning touch is turned into a world point, and the object under
/// it goes through one fixed table of handlers, each recognising its object by name or by tag.
/// </summary>
public partial class GameManager
{
    /// <summary>Which property of the touched object a handler compares.</summary>
    private enum By
    {
        Name,
        Tag,
    }

    /// <summary>
    /// One handler of the table. It returns false when a step finds an object or reference missing,
    /// which ends the dispatch of that touch and of the frame's later touches.
    /// </summary>
    private sealed record Handler(By Property, string Text, Func<GameManager, bool> Run);

    /// <summary>Every handler in the order they are tested; all of them are tested for every touch.</summary>
    private static readonly Handler[] Handlers =
    [
        new(By.Name, SetUpNames.BluePadlock, m => m.TouchPadlock(blue: true)),
        new(By.Name, SetUpNames.RedPadlock, m => m.TouchPadlock(blue: false)),
        new(By.Name, SetUpNames.Hearts, m => m.TouchHearts()),
        new(By.Name, "Coeur2", m => m.TouchHearts()),
        new(By.Name, MenuNames.ComputerLevelDown, m => m.StepComputerLevel(-1)),
        new(By.Name, MenuNames.ComputerLevelUp, m => m.StepComputerLevel(+1)),
        new(By.Name, MenuNames.PrivacyButton, m => m.OpenMakerPage()),
        new(By.Name, SetUpNames.Accept, m => m.AcceptPolicy()),
        new(By.Name, SetUpNames.Visit, m => m.OpenMakerPage(logged: false) && m.AcceptPolicy()),
        new(By.Name, MenuNames.BlueOutline, m => m.Flip(ref m.Outline1)),
        new(By.Name, MenuNames.RedOutline, m => m.Flip(ref m.Outline2)),
        new(By.Name, SetUpNames.SameRandomWeapon, m => m.Flip(ref m.RandomSameWeapon)),
        new(By.Name, SetUpNames.LeftHanded, m => m.Flip(ref m.LeftUser)),
        new(By.Name, SetUpNames.MapNext, m => m.StepMap(+1)),
        new(By.Name, SetUpNames.MapBack, m => m.StepMap(-1)),
        new(By.Name, "accessB+", m => m.StepAccessory(blue: true, +1)),
        new(By.Name, "accessB-", m => m.StepAccessory(blue: true, -1)),
        new(By.Name, "accessR+", m => m.StepAccessory(blue: false, +1)),
        new(By.Name, "accessR-", m => m.StepAccessory(blue: false, -1)),
        new(By.Name, SetUpNames.AddPlayer, m => m.ToggleSecondPlayer()),
        new(By.Name, SetUpNames.SurvivalTab, m => m.ChooseSurvival()),
        new(By.Name, "WeaponBlue-", m => m.StepWeapon(blue: true, -1, LoudClick)),
        new(By.Name, "WeaponBlue+", m => m.StepWeapon(blue: true, +1, SoftClick)),
        new(By.Name, "WeaponRed-", m => m.StepWeapon(blue: false, -1, SoftClick)),
        new(By.Name, "WeaponRed+", m => m.StepWeapon(blue: false, +1, LoudClick)),
        new(By.Tag, "home", m => m.TouchHome()),
        new(By.Tag, SetUpNames.SoundTag, m => m.SwitchSound()),
        new(By.Tag, SetUpNames.VersusTab, m => m.ChooseMode(ModeChoices.Versus)),
        new(By.Tag, SetUpNames.TournamentStart, m => m.ChooseMode(ModeChoices.TournamentStart)),
        new(By.Tag, SetUpNames.FightWorldStart, m => m.ChooseMode(ModeChoices.FightWorldStart)),
        new(By.Tag, SetUpNames.CharactersTag, m => m.OpenCharacterTab(store: false, ToHeroes)),
        new(By.Tag, WeaponScreenButton, m => m.GatedSwitch(ToWeapons)),
        new(By.Tag, SetUpNames.TournamentTab, m => m.MarkTab(ModeChoices.TournamentTab)),
        new(By.Tag, SetUpNames.FightWorldTab, m => m.MarkTab(ModeChoices.FightWorldTab)),
        new(By.Tag, ProceedTag, m => m.Proceed()),
        new(By.Tag, MenuLoseTag, m => m.FightAgain()),
        new(By.Tag, Keys.Character[1], m => m.ChooseCharacter(1)),
        new(By.Tag, ReliveTag, m => m.Relive()),
        .. Enumerable
            .Range(2, Keys.FamilySize - 1)
            .Select(n => new Handler(By.Tag, Keys.Character[n], m => m.ChooseCharacter(n))),
        new(By.Tag, WeaponBack, m => m.BackToMain(FromWeapons)),
        new(By.Tag, CharacterBack, m => m.BackToMain(FromCharacters)),
        new(By.Tag, SetUpNames.BackToTitle, m => m.BackToTitle()),
        new(By.Tag, "BackStore", m => m.GatedSwitch(CloseStore)),
        new(By.Tag, StoreTabButton, m => m.OpenCharacterTab(store: true, StoreTabShown)),
        new(By.Tag, HeroesTabButton, m => m.OpenCharacterTab(store: false, HeroesTabShown)),
        new(By.Tag, SetUpNames.StoreTag, m => m.OpenCharacterTab(store: true, ToStore)),
        new(By.Tag, Back1Tag, m => m.LeaveTournamentScreen()),
        new(By.Tag, SetUpNames.TwoPlayersTab, m => m.ChooseMode(ModeChoices.TwoPlayers)),
        new(By.Name, SetUpNames.Go, m => m.TouchGo()),
        new(By.Name, SetUpNames.QuitButton, m => m.Quit()),
        new(By.Name, "skinB+", m => m.StepColour(blue: true, +1)),
        new(By.Name, "skinB-", m => m.StepColour(blue: true, -1)),
        new(By.Name, "skinY+", m => m.StepColour(blue: false, +1)),
        new(By.Name, "skinY-", m => m.StepColour(blue: false, -1)),
    ];

    /// <summary>The menu sound's volume scales.</summary>
    private const float SoftClick = 0.2f;
    private const float LoudClick = 0.4f;

    /// <summary>The handlers' texts, for the scenes' tests and the developers.</summary>
    public static IEnumerable<(bool ByName, string Text)> HandledTexts =>
        Handlers.Select(h => (h.Property == By.Name, h.Text));

    /// <summary>Hands every touch that begins in this frame to the dispatcher, lowest index first.</summary>
    public void OnFrame()
    {
        var touches = Run.Touches.Current;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == Platform.Input.TouchPhase.Began)
            {
                if (!Dispatch(new Vector3(touch.Position, 0)))
                    return;
                Log.Debug("inside click!");
            }
            Log.Debug("touchcount");
        }
    }

    /// <summary>Acts on the object under a touch at screen position <paramref name="pos"/> (pixels, origin bottom left).</summary>
    public void checkTouch(Vector3 pos) => Dispatch(pos);

    /// <summary>False when a handler ended the dispatch early on a missing object.</summary>
    private bool Dispatch(Vector3 pos)
    {
        LinkScene();
        var camera = Scene.FindWithTag(Camera.MainTag)?.Get<Camera>();
        if (camera is null)
            return false;
        var touched = Scene.Physics.OverlapPoint(camera.ScreenToWorld(new Vector2(pos.X, pos.Y)));
        if (touched is null)
            return true;
        return Press(touched.Object);
    }

    /// <summary>
    /// Hands <paramref name="o"/> to the handler table as a touch on it would: the screen buttons of the
    /// fight's panels come here, having no collider in the world. False when a handler ended it early.
    /// </summary>
    public bool Press(SceneObject o)
    {
        foreach (var h in Handlers)
        {
            var value = h.Property == By.Name ? o.Name : o.Tag;
            if (value == h.Text && !h.Run(this))
                return false;
        }
        return true;
    }

    /// <summary>True while the home or the fight countdown runs.</summary>
    public bool SceneChangeRunning => TransitionTimerHome > 0 || TransitionTimerFight > 0;

    /// <summary>The touch gate: the gated steps of a handler run only while no countdown to a load runs.</summary>
    private bool GateOpen => !SceneChangeRunning;

    /// <summary>Switches the named menu screens on or off; every screen is tested against every pair.</summary>
    private void SwitchScreens(IReadOnlyList<(string Name, bool On)> pairs)
    {
        foreach (var screenMark in Scene.FindAll<MenuType>(includeInactive: true))
        foreach (var (name, on) in pairs)
            if (screenMark.Object.Name == name)
                screenMark.Object.SetActive(on);
    }

    /// <summary>
    /// Plays a menu clip once through the controller's source, taking the camera's when it has none.
    /// The clip is scaled by the sound volume, so the sound key silences the clicks as well as the music.
    /// </summary>
    private bool MenuSound(AudioClip? clip, float volumeScale)
    {
        if (source is null || !source.Object.Alive)
            source = Find(FightNames.Camera)?.Get<AudioSource>();
        if (source is null)
            return false;
        source.PlayOneShot(clip, volumeScale * Volume);
        return true;
    }

    /// <summary>Switches on every fade object of the kind, inactive ones included.</summary>
    private void SwitchOnAll<T>()
        where T : Component
    {
        foreach (var fade in Scene.FindAll<T>(includeInactive: true))
            fade.Object.SetActive(true);
    }
}
