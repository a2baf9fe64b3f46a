using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Game.Services;
using Flickblade.Game.Survival;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Fighters;

/// <summary>The result panels, the post-fight buttons and their requests, and the survival revive.</summary>
public partial class HealthPower
{
    /// <summary>Seconds before a request to leave the fight is carried out.</summary>
    public const float LeaveDelay = 0.1f;

    private void SetDoubleRewardUsable(bool usable)
    {
        foreach (var holder in (ReadOnlySpan<SceneObject?>)[doublebtn, doublebtn1])
            if (holder?.Get<UiButton>() is { } button)
                button.Interactable = usable;
    }

    /// <summary>
    /// A double-reward button shows only where it can keep its word: on a won fight that paid its
    /// coins, or on a won tournament, and only until a double has been paid in this run. The panel that paid it
    /// keeps it, spent, showing the doubled amount.
    /// </summary>
    private void KeepDoubleRewardUsed()
    {
        var rewards = Run.ClassWide<RewardedVideoAdCaller.Shared>();
        if (rewards.rewardedShowd)
            SetDoubleRewardUsable(false);
        var spentBefore = rewards.rewardedShowd && rewards.doubledIn != Scene;
        var winPaid = Store.GetInt(Keys.SinglePlayerMode) == 1;
        doublebtn?.SetActive(winPaid && !spentBefore);
        doublebtn1?.SetActive(!spentBefore);
    }

    /// <summary>Carries out the buttons' requests and shows the panels the end flags ask for.</summary>
    private void RunRequestsAndPanels()
    {
        var s = Statics;
        var flags = Run.ClassWide<endgame.Shared>();
        if (movenw)
        {
            Clock.TimeScale = 1f;
            CallLater(LoadMeth, LeaveDelay);
            movenw = false;
        }
        // An open rate prompt keeps the results behind it until it is answered.
        if (flags.okover && !flags.rateOpen)
        {
            lsinglepanel?.SetActive(true);
            HideSticks();
        }
        if (flags.okover1 && !flags.rateOpen)
        {
            singlewinpanel?.SetActive(true);
            HideSticks();
        }
        if (flags.twoover && !flags.rateOpen)
            ShowTwoPlayerPanel(Oneplayertxt, Twoplayertxt);
        if (flags.twoover1 && !flags.rateOpen)
            ShowTwoPlayerPanel(Twoplayertxt, Oneplayertxt);
        if (s.tryagain)
        {
            Clock.TimeScale = 1f;
            Run.LoadScene(FightNames.MenuScene);
            flags.ClearEndFlags();
            s.tryagain = false;
        }
        if (s.pro)
        {
            Clock.TimeScale = 1f;
            singlewinpanel?.SetActive(false);
            flags.ClearEndFlags();
            s.pro = false;
        }
        if (s.tournamentcontinue)
        {
            CallLater(OnmainScreen, LeaveDelay);
            s.tournamentcontinue = false;
        }
    }

    /// <summary>Every panel that shows a fight's result.</summary>
    internal IEnumerable<SceneObject?> ResultPanels =>
        [
            lsinglepanel,
            singlewinpanel,
            twoplayerwinpanel,
            wPanel,
            semifinalpanel,
            Lpanel,
            FinishTournamentPanel,
        ];

    private void ShowTwoPlayerPanel(SceneObject? winnerText, SceneObject? otherText)
    {
        twoplayerwinpanel?.SetActive(true);
        winnerText?.SetActive(true);
        otherText?.SetActive(false);
        HideSticks();
        Clock.TimeScale = 0f;
    }

    // ---- buttons of the result panels ----

    public void Timestopfunc() => Clock.TimeScale = 0f;

    public void Proceedtournamentrelive()
    {
        loadingpanel?.SetActive(true);
        Clock.TimeScale = 1f;
    }

    /// <summary>Fight again: the reloaded scene's first bar step closes the win panel.</summary>
    public void OnProceed()
    {
        Statics.pro = true;
        loadingpanel?.SetActive(true);
        Reload();
    }

    public void Menulose()
    {
        loadingpanel?.SetActive(true);
        Reload();
        Run.ClassWide<endgame.Shared>().ClearEndFlags();
    }

    /// <summary>
    /// The title's way to the menu: the finished tournament stays on the bracket, road and cup, until
    /// the next one starts.
    /// </summary>
    public void movetomin()
    {
        loadingpanel?.SetActive(true);
        Clock.TimeScale = 1f;
        Statics.touractvt = false;
        // Called on the bar itself, not left as a request for its step: the bars may be hidden.
        CallLater(Leave, LeaveDelay);
    }

    /// <summary>Restarts the tournament; bound only on its lost and final panels.</summary>
    public void Homebtn()
    {
        loadingpanel?.SetActive(true);
        Clock.TimeScale = 1f;
        CallLater(LoadMeth, LeaveDelay);
    }

    public void Homesingle()
    {
        loadingpanel?.SetActive(true);
        Clock.TimeScale = 1f;
        Statics.tryagain = true;
    }

    public void OnSurvivqalLose() => Leave();

    public void OnHomebtncall()
    {
        loadingpanel?.SetActive(true);
        Store.SetInt(Keys.SinglePlayerMode, 0);
        Store.SetInt(Keys.Survival, 0);
        Store.SetInt(Keys.TwoPlayerMaps, 0);
        Leave();
    }

    public void OnSurvivalNext()
    {
        var levels = Run.ClassWide<Createrrain.Shared>();
        levels.survwincount = levels.mysurvwincount + 1;
        Store.Save();
        loadingpanel?.SetActive(true);
        Reload();
        Log.Debug("Done Surv nxt");
    }

    /// <summary>Loads the fight scene again with time running.</summary>
    private void Reload() => Relive(Run);

    /// <summary>Loads the scene that is loaded now again, with time running.</summary>
    public static void Relive(GameRun run)
    {
        run.Clock.TimeScale = 1f;
        run.ReloadScene();
    }

    // ---- the survival revive ----

    /// <summary>A rewarded video was watched to the end: every bar revives in its next step.</summary>
    public void VideoWatches()
    {
        Run.ClassWide<RewardedVideoAdCaller.Shared>().rewardedShowd = true;
        foreach (var bar in Scene.FindAll<HealthPower>(includeInactive: true))
            bar.RewardDisplay = true;
    }

    private void Revive()
    {
        RewardDisplay = false;
        if (score is not null)
            score.Color = score.Color.WithAlpha(1f);
        if (scoreText is not null)
            scoreText.Text = "";
        if (bestScoreText is not null)
            bestScoreText.Text = "";
        foreach (var view in Scene.FindAll<Platform.Drawing.SpriteView>(includeInactive: true))
            if (view.Object.Name is FightNames.WatchVideo or FightNames.ReplaySurvival)
                view.Object.SetActive(false);
        foreach (var part in Scene.FindAll<skinad>(includeInactive: true))
            if (part.Get<Body>() is { } body)
                body.Constraints = Freeze.None;
        BringBackSurvivors();
        foreach (var bar in Scene.FindAll<HealthPower>(includeInactive: false))
        {
            bar.Hp = 1f;
            bar.HpMemo = 1f;
            bar.STOP = false;
        }
    }

    /// <summary>The survival result's touch: a video revive, a replay, or home.</summary>
    public void finPartie(Vector2 screenPosition)
    {
        var camera = endgame.MainCamera(Scene);
        if (camera is null)
            return;
        var hit = Scene.Physics.OverlapPoint(camera.ScreenToWorld(screenPosition));
        switch (hit?.Object.Name)
        {
            case FightNames.WatchVideo:
                var videos = Run.ClassWide<WatchVideo.Shared>();
                videos.callBackObject = Object;
                // The reward is the revive itself, which also sets time running: the two-player end
                // stopped it, and a bar only revives in a physics step.
                videos.instance?.CallRewardedAd(
                    Object,
                    () => Survival.SurvivalRevive.Find(Scene)?.Revive()
                );
                Log.Debug("watch video !");
                break;
            case FightNames.ReplaySurvival:
                Clock.TimeScale = 1f;
                Run.LoadScene(Scene.Name);
                break;
            case FightNames.SurvivalHome:
                var levels = Run.ClassWide<Createrrain.Shared>();
                levels.survwincount = 0;
                levels.mysurvwincount = 0;
                Store.SetInt(Keys.SurvivalLevel, 0);
                Leave();
                break;
        }
    }
}
