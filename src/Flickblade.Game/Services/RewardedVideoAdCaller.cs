using Flickblade.Game.Fighters;
using Flickblade.Game.Rewards;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Services;

/// <summary>A reward button: it asks for a video and, once it is watched, grants the reward its value names.</summary>
public partial class RewardedVideoAdCaller : ITapHandler
{
    public const string AddCoins = "addcoins";
    public const string SingleDoubles = "singleDoubles";
    public const string TournamentDoubles = "tormnt";
    public const string Spinner = "spinner";
    public const string TournamentRelive = "respwantormnt";

    /// <summary>The message shown when a reward is granted.</summary>
    public const string RewardAdded = "Reward it added!";

    public const int AddCoinsAmount = 50;
    public const int SingleDoublesAmount = 100;
    public const int TournamentDoublesAmount = 500;

    /// <summary>The reward name, compared exactly.</summary>
    public string value = "";

    /// <summary>The label a double reward sets to its doubled amount.</summary>
    public UiLabel? txt;

    /// <summary>The object that carries the prize wheel's round controller.</summary>
    public SceneObject? spin;

    /// <summary>The button's click: this button receives the reward of the video it starts.</summary>
    public void WatchRewardedVideo()
    {
        if (Run.ClassWide<KestrelIntilization.Shared>()._instance is not { } first)
            return;
        first.callBackObject = Object;
        Run.ClassWide<WatchVideo.Shared>().instance?.CallRewardedAd(Object, VideoWatches);
    }

    /// <summary>A button in the world is tapped rather than clicked.</summary>
    public void OnTapped() => WatchRewardedVideo();

    /// <summary>The video was watched: a short message, then the reward of this button's value.</summary>
    public void VideoWatches()
    {
        ToastMessage.Show(Run, RewardAdded);
        if (value == AddCoins)
            AddToCoins(AddCoinsAmount);
        if (value == SingleDoubles)
            Double(SingleDoublesAmount, "200");
        if (value == TournamentDoubles)
            Double(TournamentDoublesAmount, "1000");
        if (value == Spinner)
            spin?.Get<MiniGame_Controller>()?.AllowRound();
        if (value == TournamentRelive)
        {
            HealthPower.ReplayLostFight(Run);
            // Away from the wheel the round waits, stored, for the next visit to it.
            if (spin?.Get<MiniGame_Controller>() is { } wheel)
                wheel.WatchVideo();
            else
                MiniGame_Controller.KeepRoundWon(Run);
        }
    }

    private void Double(int coins, string doubled)
    {
        Run.ClassWide<Shared>().rewardedShowd = true;
        Run.ClassWide<Shared>().doubledIn = Scene;
        AddToCoins(coins);
        if (txt is not null)
            txt.Text = doubled;
    }

    private void AddToCoins(int coins)
    {
        var purse = Run.ClassWide<HealthPower.Shared>();
        purse.mainhighscore = CoinBalance.Plus(purse.mainhighscore, coins);
        HealthPower.StoreMainScore(Run);
    }
}
