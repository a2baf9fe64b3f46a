using Flickblade.Game.Menus;
using Flickblade.Game.Survival;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>
/// One fighter's health bar: its horizontal scale shows the health from 0 to 1; when it empties it ends
/// the fight, and its class also holds the coin balance and the tournament counters.
/// </summary>
public partial class HealthPower : Component, IPhysicsStep, IFrame
{
    /// <summary>Request of the post-fight button that goes to the menu.</summary>
    public bool movenw;

    /// <summary>Coin balance display.</summary>
    public UiLabel? Mainhightext;

    public SceneObject? wPanel;
    public SceneObject? Lpanel;
    public SceneObject? FinishTournamentPanel;
    public SceneObject? lsinglepanel;
    public SceneObject? singlewinpanel;
    public SceneObject? twoplayerwinpanel;
    public SceneObject? Oneplayertxt;
    public SceneObject? Twoplayertxt;
    public SceneObject? semifinalpanel;
    public SceneObject? loadingpanel;
    public SceneObject? Rightjoy;
    public SceneObject? leftjoy;

    /// <summary>Health, 1 for a full bar, 0 when empty.</summary>
    public float Hp = 1f;

    /// <summary>Health as seen in the previous physics step.</summary>
    public float HpMemo;

    /// <summary>The bar's vertical scale, taken at start.</summary>
    public float HeightBarre;

    public SceneObject? EndMessage;

    /// <summary>The end of this bar has been handled.</summary>
    public bool STOP;

    public int timeToReset = 1;

    public WorldText? score;
    public WorldText? highScore;

    /// <summary>Survival score: enemies knocked out.</summary>
    public float TimeRecord;

    /// <summary>True on a bar of a fight with health bars, false on a survival bar.</summary>
    public bool SurvivalModeOff = true;

    /// <summary>The other fighter's bar.</summary>
    public HealthPower? AutreJoueurVie;

    /// <summary>True on the bar whose emptying is a win of the left fighter.</summary>
    public bool playerOne;

    public int TimeDisappeair;

    public SpriteView? TexteVert;
    public SpriteView? TexteRouge;

    public GameManager? OptionPlay;

    public UiLabel? scoreText;
    public UiLabel? bestScoreText;

    /// <summary>Revive request.</summary>
    public bool RewardDisplay;

    /// <summary>The object tagged "joyst".</summary>
    public SceneObject? j;

    public SceneObject? doublebtn;
    public SceneObject? doublebtn1;

    /// <summary>The survival arena generator, whose revive count the survival result spends.</summary>
    public SurvivorMapGeneration? survivalSystem;

    /// <summary>The values of the class that live for the whole run.</summary>
    public sealed class Shared
    {
        /// <summary>Bracket variant drawn at a finished tournament.</summary>
        public int randomnumer;

        /// <summary>The tournament goes on; the menu shows its screen.</summary>
        public bool touractvt;

        public bool tryagain;
        public bool pro;
        public bool tournamentcontinue;

        /// <summary>The stored count of tournament wins, as this fight read or wrote it.</summary>
        public int Wincount;

        /// <summary>Same as <see cref="Wincount"/>; the stored count is the only one that decides.</summary>
        public int MyWincount;

        /// <summary>The next fight replays the lost tournament fight, which keeps the wins before it.</summary>
        public bool replayLostFight;

        /// <summary>Score stored as "score".</summary>
        public int myscore;

        /// <summary>The coin balance.</summary>
        public int mainhighscore;

        /// <summary>100 coins are paid in the next physics step.</summary>
        public bool checkmyscore;

        /// <summary>The active objects tagged "efface", refreshed every step.</summary>
        public List<SceneObject> ais = new();
    }

    public Shared Statics => Run.ClassWide<Shared>();
}
