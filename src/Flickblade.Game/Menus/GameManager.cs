using Flickblade.Game.Fighters;
using Flickblade.Platform.Audio;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Menus;

/// <summary>
/// The menu controller: holds the match set-up that the menu builds and carries it into the fight,
/// where fighters, weapons and the set-up read it. The first one of a run is kept across scene loads.
/// </summary>
public partial class GameManager : Component, IFrame, IPhysicsStep
{
    /// <summary>Name of the scene object that carries the controller; everything finds it by this name.</summary>
    public const string ObjectName = "GameManager";

    // ---- match set-up carried into the fight ----

    /// <summary>One human against the computer; false for two humans on one device.</summary>
    public bool OnePlayer;

    /// <summary>Left-handed play: in one-player modes the human steers with the left stick.</summary>
    public bool LeftUser;

    public bool Survival;

    /// <summary>Two humans together in survival.</summary>
    public bool TwoPlayerSurvival;

    /// <summary>The fight is played with health bars.</summary>
    public bool HealthBar;

    /// <summary>An outline is drawn around the blue figure.</summary>
    public bool Outline1;

    /// <summary>An outline is drawn around the red figure.</summary>
    public bool Outline2;

    /// <summary>Colour of the left, blue figure.</summary>
    public Rgba skinColor = Rgba.White;

    /// <summary>Colour of the right, red figure.</summary>
    public Rgba skinColor2 = Rgba.White;

    /// <summary>Index 0..16 of the colour chosen for the blue figure.</summary>
    public int player1Skin;

    /// <summary>Index 0..16 of the colour chosen for the red figure.</summary>
    public int player2Skin;

    /// <summary>Arena 0..31; 21 means random.</summary>
    public int map = 21;

    /// <summary>The computer's level; 1 when the controller is made.</summary>
    public int AiLevel = 1;

    /// <summary>Weapon number 0..32 of the blue fighter; 0 is random.</summary>
    public int weaponB;

    /// <summary>Weapon number 0..32 of the red fighter; 0 is random.</summary>
    public int weaponR;

    /// <summary>Accessory number 0..29 of the blue fighter.</summary>
    public int AccesorieB;

    /// <summary>Accessory number 0..29 of the red fighter.</summary>
    public int AccesorieR;

    /// <summary>When both weapons are random, both fighters get the same one.</summary>
    public bool RandomSameWeapon;

    /// <summary>Volume of effects and music: 0 or <see cref="VolumeMax"/>.</summary>
    public float Volume = 1f;

    /// <summary>The volume when sound is on.</summary>
    public float VolumeMax = 1f;

    /// <summary>The controller's text object, used in the menu and in the fight.</summary>
    public SceneObject? maintext;

    public AudioClip? youwin;

    public AudioClip? youlose;

    // ---- series of fights ----

    /// <summary>Fights ended since the menu last started a fight.</summary>
    public int nombreParty;

    /// <summary>Wins of the left, blue fighter in the series.</summary>
    public int GaucheVictory;

    /// <summary>Wins of the right, red fighter in the series.</summary>
    public int DroiteVictory;

    // ---- menu state and scene flow ----

    /// <summary>Home countdown in physics steps; 0 or less is idle.</summary>
    public int TransitionTimerHome;

    /// <summary>Fight countdown in physics steps; 0 or less is idle.</summary>
    public int TransitionTimerFight;

    /// <summary>Request to redraw the set-up screen.</summary>
    public bool ResetMenuScreen = true;

    /// <summary>A mode's set-up screen is open.</summary>
    public bool CharCustomize;

    /// <summary>Text of the right player's label.</summary>
    public string player2Te = "";

    public Camera? CameNewScene;

    public Canvas? screen;

    public UiLabel? mainhighscoretxt;

    public SceneObject? home;

    public SceneObject? PrivacyButton;

    public SceneObject? SoundStop;

    public WorldText? WeaponBlueText;

    public WorldText? WeaponRedText;

    /// <summary>World units of letter height per point of the weapon labels' font size; a scene value.</summary>
    public float WorldUnitsPerFontPoint = 0.02f;

    public SceneObject? Skin1;

    public SceneObject? Skin2;

    public bool Changeweapon;

    // ---- skins ----

    /// <summary>Bit mask of the unlocked accessory skins, stored as "skin".</summary>
    public int SkinNumber;

    /// <summary>The won-skin banner "SkinSuccess".</summary>
    public SceneObject? SkinWinAffiche;

    /// <summary>Side of the last padlock touched: true blue, false red.</summary>
    public bool BlueVerrou;

    public int limitNumber;

    // ---- sound ----

    public AudioSource? source;

    public AudioClip? clickSound;

    public AudioClip? ButtonPress1;

    public AudioClip? successSound;

    /// <summary>The values of the class that live for the whole run and no longer.</summary>
    public sealed class Shared
    {
        /// <summary>The live controller.</summary>
        public GameManager? instance;

        /// <summary>The computer fighter drawn for a tournament fight, 1..28.</summary>
        public int randomnumz;

        /// <summary>A character other than character 1 was chosen in this run.</summary>
        public bool checkch1;

        /// <summary>Hold the menu's scroll lists at their start.</summary>
        public bool scrollcheck;

        public bool selectcharacter;
    }

    /// <summary>This run's class-wide values of the controller.</summary>
    public Shared Statics => Run.ClassWide<Shared>();

    /// <summary>The controller on the object named "GameManager", or null.</summary>
    public static GameManager? Find(Scene scene) => scene.Find(ObjectName)?.Get<GameManager>();

    // ---- creation and hand-off ----

    /// <summary>Characters a tournament opponent is drawn from.</summary>
    public const int CharacterCount = 28;

    /// <summary>The skins a survival record above <see cref="SkinGiftRecord"/> opens while "skin" is untouched: bit 0 and bits 13 to 22.</summary>
    public const int SkinGiftMask = 0x7FE001;

    /// <summary>Survival record (enemies knocked out) above which the skin gift applies.</summary>
    public const float SkinGiftRecord = 5f;

    /// <summary>Touched objects with these tags are handled by the controller in every scene.</summary>
    public const string ProceedTag = "Proceed";
    public const string MenuLoseTag = "MenuLose";
    public const string Back1Tag = "Back1";
    public const string ReliveTag = "relive";

    /// <summary>
    /// Runs for every controller made, the kept one and each later copy alike: draws the tournament
    /// opponent, reloads the coins, writes the start-up defaults, and then either registers and keeps
    /// this controller or, when another one lives, destroys this copy.
    /// </summary>
    protected override void OnCreated()
    {
        DrawTournamentOpponent();
        // The survival level is loaded here once survival exists.
        LoadCoins();
        WriteStartUpDefaults();
        TickTheFightingCharacter();
        Run.Sound.Paused = Run.ClassWide<storevemra.Shared>().Mute;
        if (Run.Sound.Paused)
            Volume = 0;
        SoundStop?.SetActive(Run.Sound.Paused);
        LeftUser = true;
        LoadSkins();
        BindCamera();
        home?.SetActive(false);
        KeepOrLeave();
    }

    private void DrawTournamentOpponent()
    {
        var shared = Statics;
        shared.randomnumz = Random.Range(1, CharacterCount + 1);
        Log.Debug($"RandomNumz{shared.randomnumz}");
    }

    private void LoadCoins()
    {
        var coins = Run.ClassWide<HealthPower.Shared>();
        Log.Debug($"MainHighScore{coins.mainhighscore}");
        coins.mainhighscore = Store.GetInt(Keys.Coins);
    }

    private void WriteStartUpDefaults()
    {
        if (!Statics.checkch1)
        {
            Store.SetInt(Keys.Character[1], 1);
            Store.SetInt(Keys.Tick[1], 1);
            Store.SetInt(Keys.Weapon[1], 1);
        }
        Store.SetInt(Keys.SurvivalTab, 0);
        Store.SetInt(Keys.TournamentTab, 1);
        Store.SetInt(Keys.VersusTab, 0);
        Store.SetInt(Keys.TwoPlayersTab, 0);
        // Else a return from the fight world would light its tab beside the tournament's.
        Store.SetInt(Keys.FightWorldTab, 0);
        Store.SetInt(Keys.HeroesTab, 1);
        Store.SetInt(Keys.StoreTab, 0);
    }

    /// <summary>
    /// The set-up names the character whose tick is set, the fight dresses the highest one whose character
    /// key is set; where a damaged store lets the two part, the tick follows the fight.
    /// </summary>
    private void TickTheFightingCharacter()
    {
        int Highest(KeyFamily family)
        {
            var found = 0;
            for (var n = 1; n <= Keys.FamilySize; n++)
                if (Store.GetInt(family[n]) == 1)
                    found = n;
            return found;
        }
        var fighting = Highest(Keys.Character);
        if (fighting == 0 || Highest(Keys.Tick) == fighting)
            return;
        for (var n = 1; n <= Keys.FamilySize; n++)
            Store.SetInt(Keys.Tick[n], n == fighting ? 1 : 0);
    }

    private void LoadSkins()
    {
        SkinNumber = Store.GetInt(Keys.Skins, Keys.SkinsDefault);
        if (SkinNumber == Keys.SkinsDefault && Store.GetFloat(Keys.SurvivalRecord) > SkinGiftRecord)
            SkinNumber = SkinGiftMask;
    }

    private void KeepOrLeave()
    {
        var shared = Statics;
        if (shared.instance is null || !shared.instance.Object.Alive)
        {
            shared.instance = this;
            Run.Keep(Object);
        }
        else if (shared.instance != this)
            Object.Destroy();
    }

    /// <summary>A screen button may be bound to it; it does nothing.</summary>
    public void ActivatePrivacyButton() { }
}
