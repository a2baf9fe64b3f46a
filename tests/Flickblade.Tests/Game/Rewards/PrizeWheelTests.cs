/*
 * Runs the prize wheel in a bare scene and checks its payouts against the list of prizes, the turn
 * of the wheel and the coins on the balance. Open builds a canvas, a title and the wheel panel,
 * hooks recorders to the payout and finish events, then shows the panel. A test starts a spin
 * through the controller's AllowRound, or directly with StartSpinning, and plays frames until a
 * payout is recorded. Slices are compared by index, so the recorded index, the slice under the
 * pointer and the entry in WheelPanel.Prizes must all keep one order.
 */
using Flickblade.Content.Scenes;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Rewards;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Rewards;

/// <summary>The prize wheel as the title screen lays it out: what it pays, how often, and spins cut short.</summary>
public sealed class PrizeWheelTests
{
    /// <summary>Long frames, so a spin of a few seconds takes few frames; each still runs five steps.</summary>
    private const double LongFrame = 0.1;

    /// <summary>
    /// Keeps the run, the built panel and what the events reported. Both lists hold slice indexes
    /// in the order they were reported, so the last entry belongs to the latest spin.
    /// </summary>
    private sealed class Wheel
    {
        public required GameRun Run;
        public required WheelPanel.Built Parts;
        public readonly List<int> Finished = new();
        public readonly List<int> Paid = new();

        public PrizeWheel Spinner => Parts.Wheel;

        public int Coins => Run.ClassWide<HealthPower.Shared>().mainhighscore;

        /// <summary>The slice whose span holds the pointer's direction at the wheel's present turn.</summary>
        public int SliceUnderPointer()
        {
            var turn = PrizeWheel.Angle360(Spinner._Wheel!.Rotation);
            var size = 360f / WheelPanel.Prizes.Count;
            // Half a slice is added because slice 0 is centred on a turn of zero. With eight
            // slices of 45 degrees, a turn of 350 becomes 372.5, wraps to 12.5 and gives slice 0,
            // while a turn of 30 becomes 52.5 and gives slice 1. The last remainder folds an index
            // equal to the count back to 0.
            return (int)(PrizeWheel.Angle360(turn + size / 2) / size) % WheelPanel.Prizes.Count;
        }

        /// <summary>
        /// Takes the number of payouts seen before the spin and plays until one more arrives. The
        /// 400 frames of 0.1 seconds cap the wait at 40 seconds of game time, so a spin that never
        /// pays fails the assertion instead of hanging. Two payouts in one frame fail it as well.
        /// </summary>
        public void FramesUntilPaid(int paidBefore)
        {
            for (var i = 0; i < 400 && Paid.Count == paidBefore; i++)
                Run.Frames(1, LongFrame);
            Assert.Equal(paidBefore + 1, Paid.Count);
        }
    }

    /// <summary>
    /// Values to be stored are written before the run is created, so the controller finds them when
    /// it starts. The same seed gives the same spins again.
    /// </summary>
    private static Wheel Open(int seed = 1, Action<DictionaryStore>? stored = null)
    {
        var store = new DictionaryStore();
        stored?.Invoke(store);
        // Filled by the scene's build function while the GameRun is being constructed, which is
        // why it can be used straight after.
        WheelPanel.Built parts = null!;
        var run = new GameRun(
            new RunOptions
            {
                Scenes =
                [
                    new SceneDefinition(
                        "wheel",
                        s =>
                        {
                            var canvas = s.Create("Canvas");
                            canvas.Add(new Canvas());
                            var title = new storevemra();
                            s.Create("Title").Add(title);
                            parts = WheelPanel.Build(canvas, title);
                        }
                    ),
                ],
                Store = store,
                Art = new Flickblade.Platform.Drawing.ArtCatalog([]),
                Layers = new(),
                Seed = seed,
            }
        );
        var wheel = new Wheel { Run = run, Parts = parts };
        foreach (var slice in parts.Wheel._Rewards!.GetAllInChildren<PrizeWheel_Reward>(true))
        {
            // Records the position in mRewards instead of the slice itself, so that it can index
            // WheelPanel.Prizes.
            slice._OnRewarded.AddListener(r => wheel.Paid.Add(parts.Wheel.mRewards.IndexOf(r)));
        }
        parts.Wheel._OnFinishSpinning.AddListener(wheel.Finished.Add);
        // The panel is shown only once the listeners are in place, so a payout from the first
        // frame on would be recorded.
        parts.Panel.SetActive(true);
        run.Frames(3);
        return wheel;
    }

    [Fact]
    public void Over_a_thousand_seeded_spins_the_slice_under_the_pointer_is_the_one_paid_and_shares_follow_the_weights()
    {
        var wheel = Open(seed: 7);
        const int spins = 1000;
        var counts = new int[WheelPanel.Prizes.Count];
        var coins = 0;
        for (var i = 0; i < spins; i++)
        {
            // Each pass grants and starts one round, and exactly one payout must follow, so the
            // loop index is also the number of payouts before it.
            wheel.Parts.Controller.AllowRound();
            wheel.FramesUntilPaid(i);
            var paid = wheel.Paid[^1];
            Assert.Equal(wheel.SliceUnderPointer(), paid);
            Assert.Equal(paid, wheel.Finished[^1]);
            counts[paid]++;
            coins += WheelPanel.Prizes[paid].Coins;
        }
        // The store began empty, so the balance must be the sum of the prizes won and nothing
        // else.
        Assert.Equal(coins, wheel.Coins);
        var total = WheelPanel.Prizes.Sum(p => p.Weight);
        for (var i = 0; i < counts.Length; i++)
        {
            var share = WheelPanel.Prizes[i].Weight / total;
            // This is the standard error of a share over the spins, and four of them are allowed
            // either way. A share of 0.1 over 1000 spins has an error of about 0.0095, so anything
            // from about 0.062 to 0.138 passes.
            var spread = Math.Sqrt(share * (1 - share) / spins);
            Assert.InRange(counts[i] / (double)spins, share - 4 * spread, share + 4 * spread);
        }
    }

    [Fact]
    public void The_pegs_flick_the_pointer_as_they_pass_and_it_comes_back_to_rest()
    {
        var wheel = Open();
        var ticks = 0;
        wheel.Spinner._PlayKnotSound.AddListener(_ => ticks++);
        var pointer = wheel.Spinner._Selector!;
        var largest = 0f;
        wheel.Parts.Controller.AllowRound();
        // At a sixtieth of a second a frame, 400 frames give the spin under seven seconds to pay.
        for (var i = 0; i < 400 && wheel.Paid.Count == 0; i++)
        {
            // The pointer is read once after each frame. Short frames are used because a long one
            // runs several steps and could hide the largest swing between two readings.
            wheel.Run.Frames(1, 1 / 60.0);
            largest = Math.Max(largest, Math.Abs(pointer.Rotation));
        }
        Assert.InRange(ticks, 2 * WheelPanel.Prizes.Count, 100);
        Assert.InRange(largest, 5, 90);
        // Compared to one decimal place, so a tiny remainder of the swing still counts as rest.
        Assert.Equal(0, pointer.Rotation, 1);
    }

    [Fact]
    public void A_forced_slice_is_won_and_an_index_past_the_list_wins_the_first()
    {
        var wheel = Open();
        // Pairs the index asked for with the index that must be paid: 99 lies past the end of the
        // list and falls back to 0.
        foreach (var (forced, won) in new[] { (5, 5), (0, 0), (99, 0) })
        {
            // The controller is detached so that the spin is started by hand with a chosen index
            // and not through AllowRound.
            wheel.Spinner._Controller = null;
            wheel.Spinner.StartSpinning(forced);
            wheel.FramesUntilPaid(wheel.Paid.Count);
            Assert.Equal(won, wheel.Paid[^1]);
        }
    }

    public static TheoryData<string> CutShort => new() { "close", "leave", "quit" };

    [Theory]
    [MemberData(nameof(CutShort))]
    public void A_spin_cut_short_pays_its_prize_once_and_the_wheel_spins_again(string how)
    {
        var wheel = Open();
        wheel.Parts.Controller.AllowRound();
        // Ten short frames are a sixth of a second, enough to have the wheel turning and far too
        // little to finish, as the next line confirms.
        wheel.Run.Frames(10, 1 / 60.0);
        Assert.True(wheel.Spinner.mIsPlaying);
        switch (how)
        {
            case "close":
                wheel.Parts.Panel.SetActive(false);
                break;
            case "leave":
                // Switches off the canvas above the panel. The panel's own flag stays on, so the
                // wheel has to notice that it is hidden through its parent.
                wheel.Parts.Panel.Parent!.SetActive(false);
                break;
            case "quit":
                wheel.Run.Shutdown();
                break;
        }
        // No frame has run since the cut, so the prize must be paid within the call that ended the
        // spin, with the wheel already turned to the paid slice.
        Assert.Single(wheel.Paid);
        Assert.Equal(wheel.SliceUnderPointer(), wheel.Paid[0]);
        Assert.Equal(WheelPanel.Prizes[wheel.Paid[0]].Coins, wheel.Coins);
        // Parent and panel are both switched on, whichever of them the case switched off.
        wheel.Parts.Panel.Parent!.SetActive(true);
        wheel.Parts.Panel.SetActive(true);
        // Ten seconds of game time would let a spin that had survived the cut pay a second time.
        wheel.Run.Frames(100, LongFrame);
        Assert.Single(wheel.Paid);
        wheel.Parts.Controller.AllowRound();
        wheel.FramesUntilPaid(1);
    }

    [Fact]
    public void The_video_button_is_off_from_the_spin_to_the_payout()
    {
        var wheel = Open();
        var video = wheel.Parts.Controller.BtnVideo!.Get<UiButton>()!;
        wheel.Parts.Controller.AllowRound();
        var offWhileTurning = true;
        for (var i = 0; i < 400 && wheel.Paid.Count == 0; i++)
        {
            wheel.Run.Frames(1, 1 / 60.0);
            // Gathers every frame into one flag, so a single frame with the button on fails the
            // test. The frame that pays is included, so the button may come back only after it.
            offWhileTurning &= !video.Interactable;
        }
        Assert.True(offWhileTurning);
        // Half a second after the payout is allowed for the button to return.
        wheel.Run.Frames(30, 1 / 60.0);
        Assert.True(video.Interactable && video.IsLive);
    }

    /// <summary>The device clock of a bare run stands still, so a due time can lie exactly a day ahead.</summary>
    private static readonly DateTime BareNow = new(2026, 1, 1);

    /// <summary>
    /// Both edges are covered: a due time exactly one day ahead still waits, while one second more
    /// frees the spin.
    /// </summary>
    public static TheoryData<string, bool> StoredDueTimes =>
        new()
        {
            { "a second ahead", true },
            { "exactly a day ahead", true },
            { "a day and a second ahead", false },
            { "a second ago", false },
            { "not a time", false },
            { "", false },
        };

    [Theory]
    [MemberData(nameof(StoredDueTimes))]
    public void A_due_time_up_to_a_day_ahead_waits_and_one_further_past_or_unreadable_frees_the_spin(
        string due,
        bool waits
    )
    {
        // The first four labels become the text of DateTime.ToBinary, counted from the standing
        // clock. Any other label is stored as it is, which is how unreadable text reaches the
        // controller.
        var text = due switch
        {
            "a second ahead" => BareNow.AddSeconds(1).ToBinary().ToString(),
            "exactly a day ahead" => BareNow.AddDays(1).ToBinary().ToString(),
            "a day and a second ahead" => BareNow.AddDays(1).AddSeconds(1).ToBinary().ToString(),
            "a second ago" => BareNow.AddSeconds(-1).ToBinary().ToString(),
            _ => due,
        };
        var wheel = Open(stored: s =>
        {
            s.SetString(Keys.FreeSpinDue, text);
            // No free spin is stored, so a count of one later can only come from the due time
            // having been judged.
            s.SetInt(Keys.FreeSpin, 0);
        });
        var controller = wheel.Parts.Controller;
        Assert.Equal(waits ? 0 : 1, controller.mNumFreeRounds);
        Assert.Equal(waits, controller.check);
        // While waiting, only the prefix is compared, because the remaining time follows it.
        // Otherwise the range ends at ^0 and the whole text must match.
        Assert.Equal(
            waits ? MiniGame_Controller.TimeRemainingPrefix : MiniGame_Controller.FreeSpinAvailable,
            controller.timeRemning!.Text[
                ..(waits ? MiniGame_Controller.TimeRemainingPrefix.Length : ^0)
            ]
        );
    }
}
