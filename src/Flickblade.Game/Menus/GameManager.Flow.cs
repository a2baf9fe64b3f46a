using System.Globalization;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Menus;

/// <summary>
/// The scene flow: "home", "Go", the sound switch, quitting, and the physics step that counts down to the
/// next scene, keeps the coins label and the camera binding, and serves the set-up screen's redraw.
/// </summary>
public partial class GameManager
{
    /// <summary>Physics steps from "Go" to the fight's load request, plus the one that ends the countdown.</summary>
    public const int FightCountdown = 40;

    /// <summary>Physics steps from a touch on "home" to the set-up scene's load request, plus one.</summary>
    public const int HomeCountdown = 2;

    /// <summary>The scene whose menu objects the controller holds now.</summary>
    private Scene? linkedScene;

    private bool TouchHome()
    {
        if (GateOpen)
        {
            TransitionTimerHome = HomeCountdown;
            if (home is null || !home.Alive)
                return false;
            home.SetActive(false);
            CharCustomize = false;
            Survival = false;
        }
        else
            Log.Debug("Full BUG home");
        TwoPlayerSurvival = false;
        return true;
    }

    /// <summary>
    /// The set-up's sound key and the title's are one switch: whichever turned the sound off, this key shows
    /// it off and one press brings it back, for the menus, the fights and the prize wheel alike.
    /// </summary>
    private bool SwitchSound()
    {
        Log.Debug(" hit");
        if (SoundStop is null || !SoundStop.Alive)
            return false;
        SetSound(off: !SoundOff);
        if (SoundOff)
            Log.Debug("Son = 0");
        return true;
    }

    /// <summary>True while the sound is off (or not at full), by this key or by the title's.</summary>
    public bool SoundOff => Volume != VolumeMax || Run.ClassWide<storevemra.Shared>().Mute;

    private void SetSound(bool off)
    {
        Run.ClassWide<storevemra.Shared>().Mute = off;
        Run.Sound.Paused = off;
        Volume = off ? 0 : VolumeMax;
        if (SoundStop is { Alive: true })
            SoundStop.SetActive(off);
    }

    private bool Relive()
    {
        if (!GateOpen)
            return true;
        Run.ReloadScene();
        Clock.TimeScale = 1;
        return true;
    }

    private bool BackToTitle()
    {
        if (GateOpen)
            Run.LoadScene(MenuNames.TitleScene);
        return true;
    }

    private bool TouchGo()
    {
        var loading = Run.ClassWide<loadindref.Shared>().instance?.obj;
        if (loading is null)
            return false;
        loading.SetActive(true);
        Log.Debug("Working");
        if (!GateOpen)
            return true;
        if (!MenuSound(ButtonPress1, LoudClick))
            return false;
        CharCustomize = false;
        TransitionTimerFight = FightCountdown;
        if (map == BarsArena)
            HealthBar = true;
        SwitchOnAll<TransitionScene>();
        return true;
    }

    private bool Quit()
    {
        Run.Device.Quit();
        return true;
    }

    /// <summary>The menu step, in every scene the controller lives in.</summary>
    public void OnPhysicsStep()
    {
        LinkScene();
        ShowCoins();
        OpenStoreAfterShortPurchase();
        ReturnToTournament();
        var sceneName = Scene.Name;
        CountDown();
        if (sceneName is MenuNames.FightScene or MenuNames.OtherFightScene)
        {
            if (CameNewScene is null || !CameNewScene.Object.Alive)
                BindCamera();
        }
        else if (sceneName == MenuNames.SetUpScene)
        {
            BindCamera();
            if (!CharCustomize)
                ResetMenuScreen = true;
            else if (ResetMenuScreen)
            {
                ResetMenuScreen = false;
                Redraw();
            }
        }
        Changeweapon = false;
    }

    private readonly CountText coinText = new();

    private void ShowCoins()
    {
        if (mainhighscoretxt is not null)
            mainhighscoretxt.Text = coinText.Of(Store.GetInt(Keys.Coins));
    }

    private void CountDown()
    {
        if (TransitionTimerHome >= 1)
        {
            TransitionTimerHome--;
            if (TransitionTimerHome == 1)
                Run.LoadScene(MenuNames.HomeEntry);
        }
        if (TransitionTimerFight >= 1)
        {
            TransitionTimerFight--;
            if (TransitionTimerFight == 1)
            {
                Run.LoadScene(MenuNames.FightEntry);
                nombreParty = 0;
                GaucheVictory = 0;
                DroiteVictory = 0;
            }
        }
    }

    /// <summary>What a purchase without enough coins opens: the character screen on its store tab.</summary>
    private static readonly (string Name, bool On)[] StoreView =
    [
        ("CharacterSelectionScreen", true),
        ("Storevemra", true),
        ("Heroes", true),
        ("Back", true),
        ("FreePack", true),
        ("VemraAd", true),
        ("WeaponSelection", false),
        (SetUpNames.CentreGo, false),
        ("Text Player2", false),
        (SetUpNames.Back, false),
        ("Main Menu", false),
        (SetUpNames.TournamentStart, false),
        (MenuScreens.BracketScreen, false),
        (MenuScreens.FightWorldScreen, false),
        .. Enumerable.Range(1, Keys.FamilySize).Select(n => ($"Character{n}", false)),
    ];

    private void OpenStoreAfterShortPurchase()
    {
        var purchase = Run.ClassWide<MenuType.Shared>();
        if (!purchase.notenough)
            return;
        Store.SetInt(Keys.StoreTab, 1);
        Store.SetInt(Keys.HeroesTab, 0);
        LeaveMain(StoreView);
        purchase.notenough = false;
    }

    /// <summary>While a tournament goes on after a won fight, the tournament screen is held open.</summary>
    private void ReturnToTournament()
    {
        // The fighter, weapon and store screens stand in the main screen's place; the bracket waits for it.
        if (!Run.ClassWide<HealthPower.Shared>().touractvt || !MainScreenUp)
            return;
        OnePlayer = true;
        Survival = false;
        TwoPlayerSurvival = false;
        ResetMenuScreen = true;
        player2Te = ComputerLevels.Name(AiLevel);
        SwitchScreens(ModeChoices.TournamentReturnScreens);
        CharCustomize = true;
        SwitchOnAll<transitionInScene>();
    }

    /// <summary>
    /// The menu objects the controller holds belong to the scene it was made in; after a load it takes the
    /// new scene's ones by name, or none where the scene has none.
    /// </summary>
    private void LinkScene()
    {
        if (linkedScene == Scene)
            return;
        var first = linkedScene is null;
        linkedScene = Scene;
        leftMain.Clear();
        if (first)
            return;
        home = Scene.FindAny(MenuNames.HomeButton);
        SoundStop = Scene.FindAny(MenuNames.SoundOffMark);
        PrivacyButton = Scene.FindAny(MenuNames.PrivacyButton);
        maintext = Scene.FindAny(MenuNames.MainText);
        mainhighscoretxt = Scene.FindAny(MenuNames.CoinsLabel)?.Get<UiLabel>();
        screen = Scene.FindAny(MenuNames.Screen)?.Get<Canvas>();
        SoundStop?.SetActive(SoundOff);
    }

    private void BindCamera()
    {
        CameNewScene = Find(FightNames.Camera)?.Get<Camera>();
        if (screen is not null)
            screen.BoundCamera = CameNewScene;
    }
}
