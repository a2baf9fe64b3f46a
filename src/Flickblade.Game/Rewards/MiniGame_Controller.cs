using System.Globalization;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;
using Flickblade.Platform.Ui;

namespace Flickblade.Game.Rewards;

/// <summary>
/// Decides when the prize wheel may spin and pays its coin prizes: one free spin, then a new one 24 hours
/// after it was used; every other spin is won by a rewarded video.
/// </summary>
public class MiniGame_Controller : Component, IFrame
{
    public const string FreeSpinAvailable = "Free Spin is Avilable";
    public const string TimeRemainingPrefix = "Time Remaining For Free Spin: ";

    /// <summary>How long after a free spin the next one is due.</summary>
    public static readonly TimeSpan FreeSpinWait = TimeSpan.FromHours(24);

    public MiniGame? _Game;

    /// <summary>Start on the frame after the controller is switched on.</summary>
    public bool _StartGameOnEnable;

    /// <summary>Seconds between the start and the first round's offer; below 0, no offer.</summary>
    public float _TimeBeforeStartRound;
    public OrbisEvent _OnStartPlaying = new();
    public OrbisEvent _OnRoundStarted = new();
    public OrbisEvent _OnGameOver = new();

    /// <summary>Not read: the free rounds come from the progress store.</summary>
    public int _InitialFreeRounds;
    public string _FreeRoundsLabelFormat = "{0} left";
    public OrbisEventString _OnUpdateFreeRounds = new();
    public string _CostLabelFormat = "{0} coins for another chance";
    public int _InitialRoundCost = 10;
    public int _ExtraCostPerRound = 5;
    public OrbisEventString _OnUpdateRoundCost = new();
    public OrbisEvent _OnShouldBuyCurrency = new();
    public OrbisEventCurrencyCallbk _OnConsumeCurrency = new();

    /// <summary>Free rounds left since the controller started, 0 or 1.</summary>
    public int mNumFreeRounds;

    /// <summary>Rounds since the controller started that were not free.</summary>
    public int mNumPayedRounds;
    public bool mIsPlaying;

    /// <summary>The controller's own purse for paid rounds; not the coin balance.</summary>
    public int CurrencyAmount;

    /// <summary>The countdown label of the panel.</summary>
    public UiLabel? timeRemning;

    /// <summary>A countdown to the next free spin runs.</summary>
    public bool check;
    public SceneObject? BtnVideo;
    public SceneObject? FreeSpin;

    /// <summary>The remaining time the countdown computed last.</summary>
    public TimeSpan span;

    protected override void OnSwitchedOn()
    {
        if (_StartGameOnEnable)
            StartRoutine(StartNextFrame());
    }

    private IEnumerator<Wait> StartNextFrame()
    {
        yield return Wait.Frame;
        StartGame();
    }

    public void StartGame()
    {
        if (Store.HasKey(Keys.FreeSpinDue))
        {
            var remaining = TimeDiffernceCalculator(Store.GetString(Keys.FreeSpinDue));
            if (Waiting(remaining))
                check = true;
            else
                GrantFreeSpin();
        }
        if (!Store.HasKey(Keys.FreeSpin))
            Store.SetInt(Keys.FreeSpin, 1);
        // Rounds won by a video away from the wheel wait here beside the free spin.
        mNumFreeRounds = Store.GetInt(Keys.FreeSpin) + RoundsWon(Store);
        mNumPayedRounds = 0;
        mIsPlaying = true;
        _Game?.SetupGame();
        _OnStartPlaying.Invoke();
        if (_TimeBeforeStartRound > 0)
            CallLater(OnReadyForNextRound, _TimeBeforeStartRound);
        else if (_TimeBeforeStartRound == 0)
            OnReadyForNextRound();
    }

    private void GrantFreeSpin()
    {
        check = false;
        Store.SetInt(Keys.FreeSpin, 1);
        if (timeRemning is not null)
            timeRemning.Text = FreeSpinAvailable;
    }

    /// <summary>A free spin still waits while its due time is ahead, by a day at most; a clock set back further frees it.</summary>
    private static bool Waiting(TimeSpan remaining) =>
        remaining > TimeSpan.Zero && remaining <= FreeSpinWait;

    public void StopGame()
    {
        mIsPlaying = false;
        mNumFreeRounds = 0;
        mNumPayedRounds = 0;
        _OnGameOver.Invoke();
    }

    public void ResetGame()
    {
        StopGame();
        StartGame();
    }

    /// <summary>
    /// The time until the stored due time. An empty text, or one that is no due time, counts as due now,
    /// so a damaged store gives the free spin rather than withholding it.
    /// </summary>
    public TimeSpan TimeDiffernceCalculator(string stored)
    {
        var now = Clock.LocalNow;
        if (stored.Length == 0)
        {
            Log.Debug("error");
            return TimeSpan.Zero;
        }
        if (!TryReadDue(stored, out var due))
            return TimeSpan.Zero;
        return due - now;
    }

    private static bool TryReadDue(string stored, out DateTime due)
    {
        due = default;
        if (
            !long.TryParse(
                stored,
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out var binary
            )
        )
            return false;
        try
        {
            due = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static string StoredForm(DateTime local) =>
        DateTime
            .SpecifyKind(local, DateTimeKind.Local)
            .ToBinary()
            .ToString(CultureInfo.InvariantCulture);

    public void OnFrame()
    {
        if (!check || !Store.HasKey(Keys.FreeSpinDue))
            return;
        span = TimeDiffernceCalculator(Store.GetString(Keys.FreeSpinDue));
        if (!Waiting(span))
        {
            // The spin that the panel now announces is given at once, not at the panel's next opening.
            GrantFreeSpin();
            if (mIsPlaying && mNumFreeRounds < 1 && _Game is not PrizeWheel { Spinning: true })
            {
                mNumFreeRounds = 1;
                OnReadyForNextRound();
            }
            return;
        }
        if (timeRemning is not null)
            timeRemning.Text = TimeRemainingPrefix + Clock24(span);
    }

    /// <summary>Hours, minutes and seconds; the first instant of a full day shows as 23:59:59.</summary>
    private static string Clock24(TimeSpan left)
    {
        var shown = left - TimeSpan.FromTicks(1);
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            shown.Hours,
            shown.Minutes,
            shown.Seconds
        );
    }

    public void OnReadyForNextRound()
    {
        if (!mIsPlaying)
            return;
        if (_Game is null || _Game.CanPlayAnotherRound())
        {
            if (mNumFreeRounds >= 1)
                _OnUpdateFreeRounds.Invoke(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        _FreeRoundsLabelFormat,
                        mNumFreeRounds
                    )
                );
            else
                _OnUpdateRoundCost.Invoke(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        _CostLabelFormat,
                        GetCurrentRoundCost()
                    )
                );
        }
        else
            StopGame();
    }

    public virtual int GetCurrentRoundCost() =>
        mNumFreeRounds > 0 ? 0 : _InitialRoundCost + _ExtraCostPerRound * mNumPayedRounds;

    /// <summary>
    /// A spin request from the wheel. Only a request that starts a spin uses the free round and starts the
    /// 24 hours again; one with no free round left, or while the wheel turns, changes nothing.
    /// </summary>
    public void ValidateRound()
    {
        if (!mIsPlaying)
        {
            _Game?.CancelRound();
            return;
        }
        if (mNumFreeRounds < 1 || _Game is PrizeWheel { Spinning: true })
            return;
        // A round won away from the wheel is spun first and leaves the free spin's 24 hours alone.
        if (RoundsWon(Store) > 0)
        {
            Store.SetInt(Keys.WheelRoundsWon, RoundsWon(Store) - 1);
            Store.Save();
        }
        else
        {
            Store.SetString(Keys.FreeSpinDue, StoredForm(Clock.LocalNow + FreeSpinWait));
            check = true;
            Store.SetInt(Keys.FreeSpin, 0);
        }
        mNumFreeRounds -= 1;
        _OnRoundStarted.Invoke();
        _Game?.StartRound();
    }

    /// <summary>A round won by a rewarded video: a spin starts at once.</summary>
    public void AllowRound()
    {
        if (mNumFreeRounds >= 1)
            mNumFreeRounds -= 1;
        else
            mNumPayedRounds += 1;
        _OnRoundStarted.Invoke();
        _Game?.StartRound();
    }

    public void WatchVideo() => AllowRound();

    /// <summary>Stores one more round won by a video where no wheel is shown; the wheel offers it when next opened.</summary>
    public static void KeepRoundWon(GameRun run)
    {
        run.Store.SetInt(Keys.WheelRoundsWon, RoundsWon(run.Store) + 1);
        run.Store.Save();
    }

    private static int RoundsWon(Platform.Storage.IProgressStore store) =>
        Math.Max(0, store.GetInt(Keys.WheelRoundsWon));

    public void VideoWatched() => AllowRound();

    public void DenyRound() => _Game?.CancelRound();

    /// <summary>Coin payout of <paramref name="a"/>, bound to a coin prize.</summary>
    public void Givereward(int a)
    {
        Log.Debug(a.ToString(CultureInfo.InvariantCulture));
        var coins = Run.ClassWide<HealthPower.Shared>();
        coins.mainhighscore = CoinBalance.Plus(coins.mainhighscore, a);
        Log.Debug("scorehigh" + coins.mainhighscore.ToString(CultureInfo.InvariantCulture));
        HealthPower.StoreMainScore(Run);
    }

    // ---- paid rounds, which only a scene's binding reaches ----

    public void TryConsumeCurrency(int Amount)
    {
        if (_OnConsumeCurrency.ListenerCount > 0)
        {
            _OnConsumeCurrency.Invoke((Amount, OnConsumeCurrencyResult));
            return;
        }
        if (CurrencyAmount < Amount)
        {
            TooLittle();
            return;
        }
        CurrencyAmount -= Amount;
        AllowRound();
    }

    private void OnConsumeCurrencyResult(bool Success)
    {
        if (Success)
            AllowRound();
        else
            TooLittle();
    }

    private void TooLittle()
    {
        if (_OnShouldBuyCurrency.ListenerCount > 0)
            _OnShouldBuyCurrency.Invoke();
        else
            _Game?.CancelRound();
    }

    public void TestConsumeCurrency(int Amount, Action<bool> result)
    {
        if (CurrencyAmount < Amount)
        {
            result(false);
            return;
        }
        CurrencyAmount -= Amount;
        result(true);
    }

    public void AddCurrency(int Amount) => CurrencyAmount += Amount;

    public void AddTestCurrency() => CurrencyAmount += 25;
}
