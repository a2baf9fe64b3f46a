using System.Globalization;
using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Survival;

/// <summary>
/// The survival set-up: when a survival fight starts it sends in the level's enemies and creatures, turns
/// fighter 1's bar into the survival bar, and every step carries a next-level request into the stored level.
/// </summary>
public partial class Createrrain : Component, IPhysicsStep
{
    /// <summary>The survival enemies 1..30 at 0..29, placed in the scene switched off.</summary>
    public readonly SceneObject?[] aiplayer = new SceneObject?[SurvivalLevels.MostEnemies];

    /// <summary>The creatures that join every level, switched off in the scene.</summary>
    public List<SceneObject> Creatures = new();

    /// <summary>Last place picked for a pooled block.</summary>
    public Vector2 blocPoolPosition = new(10, 3);

    /// <summary>Seconds between two block calls, and before the first.</summary>
    public float fireTime = 10f;
    public float TimeDepartBloc = 5f;

    /// <summary>The block the pool copies; none, no pool.</summary>
    public Template? bloc;

    public float MinPosition;
    public float MaxPosition;
    public float hauteurObjectmin;
    public float hauteurObjectmax;
    public int pooledAmount = 3;

    /// <summary>The place drawn by the last block call.</summary>
    public float xpos;
    public float ypos;

    /// <summary>0 or 1, drawn by every block call.</summary>
    public int mirroir;

    public List<SceneObject> blocs = new();

    /// <summary>Fighter 1's bar, which counts the survival score, its root, and the level's text.</summary>
    public HealthPower? JoueurVIe;
    public SceneObject? BarreJoueur;
    public WorldText? LevelText;

    /// <summary>The survival texts, shown only in survival.</summary>
    public SceneObject? SurvivalHud;

    /// <summary>Fighter 2's bar, kept only when two fighters play, and the versus series counters, never shown here.</summary>
    public SceneObject? BarreJoueur2;
    public List<SceneObject> VersusOnly = new();

    /// <summary>The sky band behind the arena, and its two colours for each survival layout, in layout order.</summary>
    public LineView? BackdropBand;
    public List<(Rgba Start, Rgba End)> BandColours = new();

    /// <summary>True once a survival fight has been set up in this scene.</summary>
    public bool Running { get; private set; }

    /// <summary>The level whose enemies this fight sent in.</summary>
    public int Level { get; private set; }

    private Shared Levels => Run.ClassWide<Shared>();

    protected override void OnStart()
    {
        if (Store.GetInt(Keys.Survival) != 1)
            return;
        Running = true;
        // The store holds the level across launches; a next-level request not yet carried is carried now.
        Levels.mysurvwincount = Store.GetInt(Keys.SurvivalLevel);
        Advance();
        Level = Levels.mysurvwincount;
        SendIn(Level);
        Log.Debug($"MySurvivecount{Levels.mysurvwincount}");
        Log.Debug($"Survivecount{Levels.survwincount}");
        ShowSurvivalBar();
        ColourSky();
        KeepWeaponsOffTheBars();
        MakePool();
        CallRepeating(CreaBlocs, TimeDepartBloc, fireTime);
    }

    public void OnPhysicsStep()
    {
        if (Running)
            Advance();
    }

    /// <summary>Stores "myscor" and makes it the level asked for.</summary>
    public void StoreHighScore()
    {
        Store.SetInt(Keys.SurvivalLevel, Levels.mysurvwincount);
        Store.Save();
        Levels.survwincount = Levels.mysurvwincount;
    }

    /// <summary>A request above the level raises it and stores it; nothing ever lowers it here.</summary>
    private void Advance()
    {
        if (Levels.survwincount <= Levels.mysurvwincount)
            return;
        Levels.mysurvwincount = Levels.survwincount;
        Store.SetInt(Keys.SurvivalLevel, Levels.mysurvwincount);
        Store.Save();
    }

    private void SendIn(int level)
    {
        var count = SurvivalLevels.EnemyCount(level);
        for (var n = 0; n < count; n++)
            aiplayer[n]?.SetActive(true);
        for (var n = 0; n < Math.Min(SurvivalLevels.CreaturesEachLevel, Creatures.Count); n++)
        {
            // Back on the enemies' side, whatever a two-player rewiring did to the layers.
            Creatures[n].Layer = Layer.RightBody;
            Creatures[n].SetActive(true);
        }
        if (LevelText is not null)
            LevelText.Text = "LEVEL " + (level + 1L).ToString(CultureInfo.InvariantCulture);
    }

    private void ShowSurvivalBar()
    {
        if (JoueurVIe is null)
            return;
        BarreJoueur?.SetActive(true);
        SurvivalHud?.SetActive(true);
        if (
            JoueurVIe.OptionPlay is not { TwoPlayerSurvival: true }
            && GameManager.Find(Scene) is not { TwoPlayerSurvival: true }
        )
            BarreJoueur2?.SetActive(false);
        foreach (var o in VersusOnly)
            o.SetActive(false);
        var arena = Scene.FindFirst<SurvivorMapGeneration>();
        foreach (var bar in Scene.FindAll<HealthPower>(includeInactive: true))
            bar.survivalSystem = arena;
        JoueurVIe.SurvivalModeOff = false;
        if (JoueurVIe.highScore is { } best)
            best.Text =
                "Best Score : "
                + Store.GetFloat(Keys.SurvivalRecord).ToString(CultureInfo.InvariantCulture);
    }

    private void ColourSky()
    {
        var layout = Run.ClassWide<survivalfinish.Shared>().randomnumer;
        if (BackdropBand is null || layout < 0 || layout >= BandColours.Count)
            return;
        BackdropBand.StartColor = BandColours[layout].Start;
        BackdropBand.EndColor = BandColours[layout].End;
    }

    /// <summary>In survival the fighters are on one side: their weapons hit enemies, never a health bar.</summary>
    private void KeepWeaponsOffTheBars()
    {
        foreach (var weapon in Scene.FindAll<WeaponCollisionManager>(includeInactive: true))
            weapon.AutreJoueur = null;
    }

    private void MakePool()
    {
        blocs = new List<SceneObject>();
        if (bloc is null)
            return;
        for (var i = 0; i < pooledAmount; i++)
        {
            var made = Scene.Copy(bloc);
            made.SetActive(false);
            blocs.Add(made);
        }
    }

    /// <summary>Draws a place for a pooled block; a free block is moved there and kept switched off.</summary>
    public void CreaBlocs()
    {
        ypos = Random.Range(hauteurObjectmin, hauteurObjectmax);
        mirroir = Random.Range(0, 2);
        xpos = Random.Range(MinPosition, MaxPosition);
        foreach (var block in blocs)
        {
            blocPoolPosition = new Vector2(xpos, ypos);
            if (block.ActiveInScene)
                continue;
            block.SetPose(new Vector2(xpos, ypos), Object.Rotation);
            Log.Debug("Should Not Run");
            block.SetActive(false);
            return;
        }
    }
}
