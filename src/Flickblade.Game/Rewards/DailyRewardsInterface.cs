using System.Globalization;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Rewards;

/// <summary>
/// The calendar's window: a cell per day, the claim and close buttons, the prize panel, the countdown
/// (also on the gift button) and the coin payout.
/// </summary>
public class DailyRewardsInterface : Component, IFrame
{
    public const string ComeBackFormat = "Come back in {0} for your next reward";
    public const string ClaimNow = "You can claim your reward!";

    /// <summary>Follows the prize's words while progress is not being saved, so that nothing looks kept that is not.</summary>
    public const string NotKept =
        "Progress is not being saved, so it is lost when the game closes.";

    /// <summary>Shown when the gift button is pressed while the web clock is still being asked.</summary>
    public const string AskingTheClock = "Asking the time service for the time...";

    /// <summary>The gift button's word while the clock is being asked, and once it has failed.</summary>
    public const string GiftWaiting = "WAIT",
        GiftShut = "NO CLOCK";

    /// <summary>Shown when the gift button is pressed and the web clock could not be read, with the reason.</summary>
    public static string ClockFailed(string why) =>
        "The daily rewards cannot be shown: "
        + (
            why.Length > 1
                ? char.ToLowerInvariant(why[0]) + why[1..]
                : "the time service does not answer."
        );

    /// <summary>The window, hidden until the clock is ready.</summary>
    public SceneObject? canvas;

    /// <summary>Makes one cell under the given parent.</summary>
    public Func<SceneObject, DailyRewardUI>? dailyRewardPrefab;
    public bool isDebug;
    public SceneObject? panelDebug;
    public UiButton? buttonAdvanceDay;
    public UiButton? buttonAdvanceHour;
    public UiButton? buttonReset;
    public UiButton? buttonReloadScene;
    public SceneObject? panelReward;
    public UiLabel? textReward;
    public UiButton? buttonCloseReward;
    public UiImage? imageReward;
    public UiButton? buttonClaim;
    public UiButton? buttonClose;
    public UiButton? buttonCloseWindow;
    public UiLabel? textTimeDue;

    /// <summary>The small countdown on the start screen's gift button; may be missing.</summary>
    public UiLabel? textGiftButton;
    public SceneObject? dailyRewardsGroup;
    public bool readyToClaim;
    public List<DailyRewardUI> dailyRewardsUI = new();
    public DailyRewards? dailyRewards;

    private bool ticking;

    /// <summary>The gift button was pressed before the clock was ready: open once it is.</summary>
    private bool openWhenReady;

    protected override void OnCreated()
    {
        canvas?.SetActive(false);
        dailyRewards = Get<DailyRewards>();
    }

    protected override void OnSwitchedOn()
    {
        if (dailyRewards is null)
            return;
        dailyRewards.onClaimPrize += OnClaimPrize;
        dailyRewards.onInitialize += OnInitialize;
    }

    protected override void OnSwitchedOff()
    {
        if (dailyRewards is null || !dailyRewards.Object.Alive)
            return;
        dailyRewards.onClaimPrize -= OnClaimPrize;
        dailyRewards.onInitialize -= OnInitialize;
    }

    protected override void OnStart()
    {
        if (dailyRewards is null)
            return;
        if (dailyRewardsGroup is not null && dailyRewardPrefab is not null)
            for (var day = 1; day <= dailyRewards.rewards.Count; day++)
            {
                var cell = dailyRewardPrefab(dailyRewardsGroup);
                cell.day = day;
                cell.reward = dailyRewards.rewards[day - 1];
                cell.Initialize();
                dailyRewardsUI.Add(cell);
            }
        panelDebug?.SetActive(isDebug);
        buttonClose?.Object.SetActive(false);
        Bind(buttonClaim, Claim);
        Bind(buttonCloseReward, CloseReward);
        Bind(buttonClose, CloseWindow);
        Bind(buttonCloseWindow, CloseWindow);
        Bind(buttonAdvanceDay, () => Advance(TimeSpan.FromDays(1)));
        Bind(buttonAdvanceHour, () => Advance(TimeSpan.FromHours(1)));
        Bind(
            buttonReset,
            () =>
            {
                dailyRewards.Reset();
                dailyRewards.debugTime = TimeSpan.Zero;
                dailyRewards.lastRewardTime = DateTime.MinValue;
                readyToClaim = false;
            }
        );
        Bind(buttonReloadScene, Run.ReloadScene);
        UpdateUI();
    }

    private static void Bind(UiButton? button, Action press)
    {
        if (button is not null)
            button.OnClick = press;
    }

    private void Claim()
    {
        dailyRewards!.ClaimPrize();
        readyToClaim = false;
        UpdateUI();
    }

    private void CloseReward()
    {
        panelReward?.SetActive(false);
        canvas?.SetActive(dailyRewards!.keepOpen);
    }

    private void CloseWindow() => canvas?.SetActive(false);

    private void Advance(TimeSpan by)
    {
        dailyRewards!.debugTime += by;
        UpdateUI();
    }

    /// <summary>
    /// The gift button: shows the window every time it is pressed, once the clock is ready; when the web
    /// clock has failed, a notice says so instead.
    /// </summary>
    public void Open()
    {
        if (dailyRewards is null)
            return;
        if (dailyRewards.isErrorConnect)
        {
            Run.Device.ShowMessage(ClockFailed(dailyRewards.errorMessage ?? ""));
            return;
        }
        if (!dailyRewards.isInitialized)
        {
            // The window opens by itself once the clock answers; until then the player is told it is coming.
            if (!openWhenReady)
                Run.Device.ShowMessage(AskingTheClock);
            openWhenReady = true;
            return;
        }
        UpdateUI();
        canvas?.SetActive(true);
        CheckTimeLeft();
    }

    public void OnInitialize(bool error, string errorMessage)
    {
        if (error)
        {
            if (textGiftButton is not null)
                textGiftButton.Text = GiftShut;
            if (openWhenReady)
                Run.Device.ShowMessage(ClockFailed(errorMessage));
            openWhenReady = false;
            return;
        }
        var open = dailyRewards!.availableReward > 0 || dailyRewards.keepOpen || openWhenReady;
        openWhenReady = false;
        UpdateUI();
        canvas?.SetActive(open);
        CheckTimeLeft();
        ticking = true;
    }

    public void OnFrame()
    {
        SayWhetherKept();
        if (!ticking)
            return;
        dailyRewards!.TickTime();
        CheckTimeLeft();
    }

    private void CheckTimeLeft()
    {
        if (readyToClaim)
            return;
        var left = dailyRewards!.GetTimeDifference();
        if (left.TotalSeconds <= 0)
        {
            readyToClaim = true;
            UpdateUI();
            return;
        }
        var clock = DailyRewards.GetFormattedTime(left);
        if (textTimeDue is not null)
            textTimeDue.Text = string.Format(CultureInfo.InvariantCulture, ComeBackFormat, clock);
        if (textGiftButton is not null)
            textGiftButton.Text = clock;
    }

    public void OnClaimPrize(int day)
    {
        panelReward?.SetActive(true);
        var r = dailyRewards!.GetReward(day);
        if (imageReward is not null)
            imageReward.Art = r.sprite;
        if (r.reward >= 1)
        {
            if (textReward is not null)
                textReward.Text = string.Format(
                    CultureInfo.InvariantCulture,
                    "You got {0} {1}!",
                    r.reward,
                    r.unit
                );
            var purse = Run.ClassWide<HealthPower.Shared>();
            purse.mainhighscore = CoinBalance.Plus(purse.mainhighscore, r.reward);
            HealthPower.StoreMainScore(Run);
        }
        else if (textReward is not null)
            textReward.Text = string.Format(CultureInfo.InvariantCulture, "You got {0}!", r.unit);
        SayWhetherKept();
    }

    /// <summary>While the prize shows, a save that failed (the claim's own, a moment after it) is said under it.</summary>
    private void SayWhetherKept()
    {
        if (
            !Store.IsKept
            && panelReward is { ActiveSelf: true }
            && textReward is { } words
            && !words.Text.EndsWith(NotKept, StringComparison.Ordinal)
        )
            words.Text += " " + NotKept;
    }

    /// <summary>Redraws the cells and buttons from the rules.</summary>
    public void UpdateUI()
    {
        var rules = dailyRewards!;
        rules.CheckRewards();
        var claimable = rules.availableReward > 0;
        foreach (var cell in dailyRewardsUI)
        {
            cell.state =
                cell.day == rules.availableReward ? DailyRewardState.UNCLAIMED_AVAILABLE
                : cell.day > rules.lastReward ? DailyRewardState.UNCLAIMED_UNAVAILABLE
                : DailyRewardState.CLAIMED;
            cell.Refresh();
        }
        buttonClaim?.Object.SetActive(claimable);
        buttonClose?.Object.SetActive(!claimable);
        if (!rules.isInitialized)
        {
            // Nothing can be claimed before the clock has said what day it is.
            if (textGiftButton is not null)
                textGiftButton.Text = rules.isErrorConnect ? GiftShut : GiftWaiting;
        }
        else if (claimable)
        {
            if (textTimeDue is not null)
                textTimeDue.Text = ClaimNow;
            if (textGiftButton is not null)
                textGiftButton.Text = "CLAIM!";
        }
        readyToClaim = claimable;
    }
}
