using System.Globalization;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Survival;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.FightSetup;

/// <summary>
/// The fight scene's set-up: once, when the scene starts, it turns the selection carried from the menu
/// into the fight and freezes both fighters; every physics step it keeps the chosen opponent shown and
/// releases the fighters when its countdown has run down.
/// </summary>
public partial class GameBeginManager : Component, IPhysicsStep
{
    /// <summary>Map number that marks a survival fight.</summary>
    public const int SurvivalMapNumber = -1;

    /// <summary>The menu's map number that asks for a drawn map.</summary>
    public const int RandomMapChoice = 21;

    /// <summary>The map that is played only with health bars.</summary>
    public const int HealthBarOnlyMap = 22;

    /// <summary>Upper bound (excluded) of the map draw.</summary>
    public const int MapDrawEnd = 33;

    public SceneObject? stopper1;
    public SceneObject? stopper2;
    public SceneObject? stopper3;
    public SceneObject? stopper4;

    /// <summary>The computer opponent's avatar of each character: character N at index N - 1.</summary>
    public SceneObject?[] aiplayers = new SceneObject?[Keys.FamilySize];

    /// <summary>ch[N] is the flag `chN`: opponent N was chosen by the versus map table. ch[0] is unused.</summary>
    public readonly bool[] ch = new bool[Keys.FamilySize + 1];

    /// <summary>The two fighters' main bodies, frozen by the set-up and freed by the release.</summary>
    public Body? rbjoueur1;
    public Body? rbjoueur2;

    /// <summary>Physics steps until the release; the release comes on the step that takes it from 2 to 1.</summary>
    public int count;

    /// <summary>The menu's map choice, 21 meaning a drawn map.</summary>
    public int MapSelection;

    /// <summary>The map number that picks the row of the versus map table; -1 marks survival.</summary>
    public int RandomMap;

    /// <summary>Lower bound (inclusive) of the map draw.</summary>
    public int minMap;

    public int TotalMap;

    /// <summary>The backdrop band whose colours belong to the placed map.</summary>
    public LineView? SwordCharge;

    public SceneObject? SurvivalMap;
    public SceneObject? SurvivalMap1;
    public SceneObject? SurvivalMap2;
    public SceneObject? SurvivalMap3;
    public SceneObject? SurvivalMap5;

    /// <summary>Map[N] is the map object `MapN`, N = 1..<see cref="LastMap"/>; Map[0] is unused.</summary>
    public readonly SceneObject?[] Map = new SceneObject?[LastMap + 1];

    /// <summary>Clouds and sun, switched on by some maps.</summary>
    public SceneObject? NuageSystem;
    public SceneObject? Soleil;

    /// <summary>The menu controller, found on the object "GameManager" by the set-up.</summary>
    internal GameManager? SkinChoose;

    /// <summary>The left and the right stick; one is hidden in a one-player fight.</summary>
    public SceneObject? JoystickToErase;
    public SceneObject? Joystick1Base;
    public SceneObject? JoystickMoove;
    public SceneObject? JoystickDroiteToErase;

    /// <summary>The left and the right health bar.</summary>
    public SceneObject? BarreGauche;
    public SceneObject? BarreDroite;

    /// <summary>The arena's boundary objects.</summary>
    public List<SceneObject> LimiteDeLaMap = new();

    /// <summary>The second fighter, kept in a two-player survival fight.</summary>
    public SceneObject? TwoPLayer;

    /// <summary>The roots of fighter 1 and fighter 2.</summary>
    public SceneObject? Player1;
    public SceneObject? Player2;

    /// <summary>The sticks' controllers: both sticks float, or the right one alone when one player steers with it.</summary>
    public TwoPlayerJoyStickerController? BothSticks;
    public RightJoystickTouchContoller? RightStickOnly;

    /// <summary>The victory counters of the left and the right fighter.</summary>
    public SceneObject? ScoreGauche;
    public SceneObject? ScoreDroite;

    /// <summary>The menu controller the set-up read.</summary>
    public GameManager? Menu => SkinChoose;

    // ---- the one-time set-up ----

    protected override void OnStart()
    {
        ClearLastFight();
        Preamble();
        var menu =
            SkinChoose ?? throw new InvalidOperationException("The fight has no \"GameManager\".");
        HideUnusedStick(menu);
        if (menu.Survival && Mode(Keys.Survival))
            StartSurvival(menu);
        FreezeFighters();
        ChooseMapNumber(menu);
        ShowHeadUpDisplay(menu);
        SetOutlines(menu.Outline1, menu.skinColor, Player1);
        SetOutlines(menu.Outline2, menu.skinColor2, Player2);
        if (Mode(Keys.Survival))
            PlaceSurvivalArena();
        SwitchMapFamilies();
        if (Mode(Keys.SinglePlayerMode) || Mode(Keys.TwoPlayerMaps))
            RunVersusMapTable();
        RunTournamentTable();
    }

    /// <summary>
    /// A fight never starts with what the last one left: its end flags and the post-fight requests are
    /// cleared whichever button or mode brought the player here.
    /// </summary>
    private void ClearLastFight()
    {
        var ends = Run.ClassWide<endgame.Shared>();
        ends.okover = false;
        ends.okover1 = false;
        ends.twoover = false;
        ends.twoover1 = false;
        ends.relife = false;
        var requests = Run.ClassWide<HealthPower.Shared>();
        requests.tryagain = false;
        requests.pro = false;
        requests.tournamentcontinue = false;
    }

    private void Preamble()
    {
        var shared = Run.ClassWide<GameManager.Shared>();
        Log.Debug($"Randomnumz{shared.randomnumz}");
        shared.instance?.maintext?.SetActive(true);
        Clock.TimeScale = 1;
        SkinChoose = GameManager.Find(Scene);
    }

    private void HideUnusedStick(GameManager menu)
    {
        var rightOnly = menu.OnePlayer && !menu.LeftUser;
        if (BothSticks is not null)
            BothSticks.Enabled = !rightOnly;
        if (RightStickOnly is not null)
            RightStickOnly.Enabled = rightOnly;
        if (!menu.OnePlayer)
            return;
        if (menu.LeftUser)
            JoystickDroiteToErase?.SetActive(false);
        else
            JoystickToErase?.SetActive(false);
    }

    private bool Mode(string key) => Store.GetInt(key) == 1;

    private void StartSurvival(GameManager menu)
    {
        Store.SetInt(Keys.SinglePlayerMode, 0);
        minMap = SurvivalMapNumber;
        if (menu.TwoPlayerSurvival)
        {
            Log.Debug("!2player");
            SurvivalLayers.MoveSecondFighterToFirstSide(Scene);
            TwoPLayer = Scene.FindAny(FightNames.RightRoot);
        }
        else
            Scene.Find(FightNames.RightRoot)?.SetActive(false);
    }

    private void FreezeFighters()
    {
        rbjoueur1!.Constraints = Freeze.All;
        rbjoueur2!.Constraints = Freeze.All;
    }

    private void ChooseMapNumber(GameManager menu)
    {
        if (Mode(Keys.SinglePlayerMode) && !menu.Survival)
            MapSelection = menu.map;
        if (Mode(Keys.SinglePlayerMode) || Mode(Keys.TwoPlayer))
            RandomMap = MapSelection == RandomMapChoice ? DrawMap(menu.HealthBar) : MapSelection;
        else if (menu.Survival && Mode(Keys.Survival))
        {
            Store.SetInt(Keys.SinglePlayerMode, 0);
            Store.SetInt(Keys.Tournament, 0);
            Log.Debug("else");
            minMap = SurvivalMapNumber;
            RandomMap = SurvivalMapNumber;
            TotalMap = 0;
        }
    }

    /// <summary>A drawn map, never the random choice itself, and never the health-bar map without bars.</summary>
    private int DrawMap(bool healthBar)
    {
        while (true)
        {
            var drawn = Random.Range(minMap, MapDrawEnd);
            if (!healthBar)
                Log.Debug("Random Sans HP");
            if (drawn != RandomMapChoice && (healthBar || drawn != HealthBarOnlyMap))
                return drawn;
        }
    }

    private void ShowHeadUpDisplay(GameManager menu)
    {
        if (RandomMap != SurvivalMapNumber)
        {
            if (menu.HealthBar)
            {
                BarreDroite?.SetActive(true);
                BarreGauche?.SetActive(true);
            }
            ShowCount(ScoreGauche, menu.GaucheVictory);
            ShowCount(ScoreDroite, menu.DroiteVictory);
        }
        else if (Mode(Keys.Survival))
        {
            Store.SetInt(Keys.SinglePlayerMode, 0);
            Store.SetInt(Keys.Tournament, 0);
            Log.Debug("else1");
            // The survival backdrop colours come with the survival arena.
            foreach (var limit in LimiteDeLaMap)
                limit.SetActive(false);
            SetMaps(1, LastMap, false);
        }
    }

    private static void ShowCount(SceneObject? counter, int wins)
    {
        if (counter is null)
            return;
        counter.SetActive(true);
        var text = wins.ToString(CultureInfo.InvariantCulture);
        if (counter.Get<UiLabel>() is { } label)
            label.Text = text;
        else if (counter.Get<WorldText>() is { } world)
            world.Text = text;
    }

    /// <summary>Squared distance from opaque black below which a colour counts as black.</summary>
    private const float BlackTolerance = 9.9999994e-11f;

    /// <summary>
    /// With the outline on, a black figure gets white outline sprites (others keep theirs); with it off,
    /// the outline sprites are removed.
    /// </summary>
    private static void SetOutlines(bool outline, Rgba colour, SceneObject? figure)
    {
        if (figure is null)
            return;
        var black =
            colour.R * colour.R
                + colour.G * colour.G
                + colour.B * colour.B
                + (colour.A - 1) * (colour.A - 1)
            < BlackTolerance;
        foreach (var joint in figure.GetAllInChildren<JointPlayer>())
        {
            if (!outline)
                joint.Object.Destroy();
            else if (black && joint.Object.Get<SpriteView>() is { } sprite)
                sprite.Color = Rgba.White;
        }
    }

    private void SwitchMapFamilies()
    {
        if (!Mode(Keys.Survival))
        {
            SetStoppers(true);
            Log.Debug("Not Working");
            SurvivalMap?.SetActive(false);
            SetMaps(1, LastVersusMap, false);
            SetMaps(LastVersusMap + 1, LastMap, true);
        }
        if (Mode(Keys.SinglePlayerMode) || Mode(Keys.TwoPlayerMaps))
        {
            Log.Debug("modeoffkr");
            SurvivalMap?.SetActive(false);
            SetMaps(1, LastVersusMap, true);
            SetMaps(LastVersusMap + 1, LastMap, false);
        }
        if (Mode(Keys.TwoPlayerMaps))
            SurvivalMap?.SetActive(false);
    }

    private void SetStoppers(bool active)
    {
        stopper1?.SetActive(active);
        stopper2?.SetActive(active);
        stopper3?.SetActive(active);
        stopper4?.SetActive(active);
    }

    private void SetMaps(int first, int last, bool active)
    {
        for (var n = first; n <= last; n++)
            Map[n]?.SetActive(active);
    }

    // ---- every physics step: the chosen opponent and the release ----

    public void OnPhysicsStep()
    {
        ShowFlaggedOpponents();
        ShowTournamentOpponent();
        CountDownToRelease();
    }

    private void ShowFlaggedOpponents()
    {
        for (var n = 1; n <= Keys.FamilySize; n++)
            if (ch[n])
                ShowOpponent(n);
    }

    private void ShowTournamentOpponent()
    {
        if (!Mode(Keys.Tournament))
            return;
        var character = TournamentOpponents.Character(
            Run.ClassWide<GameManager.Shared>().randomnumz
        );
        if (character > 0)
            ShowOpponent(character);
    }

    /// <summary>A missing avatar is skipped, so that it can never hold the fighters back.</summary>
    private void ShowOpponent(int character) => aiplayers[character - 1]?.SetActive(true);

    private void CountDownToRelease()
    {
        if (count < 1)
            return;
        count--;
        if (count != 1)
            return;
        if (rbjoueur1 is not null)
            rbjoueur1.Constraints = Freeze.None;
        if (rbjoueur2 is not null)
            rbjoueur2.Constraints = Freeze.None;
    }
}
