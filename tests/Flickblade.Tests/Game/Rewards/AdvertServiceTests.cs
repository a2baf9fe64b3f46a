/*
 * Drives rewarded videos from the request to the payment, with two fake services whose reports the
 * test triggers itself. Make builds the game and lets the services start; a test then asks through
 * a reward button or AskAsPadlock, calls Earn to report the video as watched, and runs frames. The
 * reward arrives only in those frames, because reports are queued for the game thread.
 * FirstHasNoVideos must come before the request when the second service is to be used.
 */
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Services;
using Flickblade.Platform.Adverts;
using Flickblade.Platform.Device;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Rewards;

/// <summary>
/// The video start, both services and the reward table against services that report when the test says,
/// on whichever thread it says.
/// </summary>
public sealed class AdvertServiceTests
{
    /// <summary>A first service whose units load at once and report only when told.</summary>
    private sealed class FirstService : IRewardedUnitService
    {
        /// <summary>
        /// Needed by RunOnGameThread, which passes work to this run's queue.
        /// </summary>
        public required GameRun Run;
        public readonly List<Unit> Units = new();
        public int Starts;
        /// <summary>
        /// Sets the state of units created from now on; units already handed out keep their own
        /// flag.
        /// </summary>
        public bool Loads = true;

        public void Start(Action<AdStartStatus> completed)
        {
            Starts++;
            completed(new AdStartStatus("ok"));
        }

        /// <summary>
        /// Posting instead of calling means that a report from any thread is carried out when the
        /// run next handles its queue.
        /// </summary>
        public void RunOnGameThread(Action action) => Run.Post(action);

        public IRewardedUnit CreateRewarded(string unitId)
        {
            var unit = new Unit { Loaded = Loads };
            Units.Add(unit);
            return unit;
        }

        public AdRequest BuildRequest() => new();

        /// <summary>
        /// Summed over all units, because later videos may be shown on a newly created one.
        /// </summary>
        public int Shows => Units.Sum(u => u.Shows);

        public sealed class Unit : IRewardedUnit
        {
            public bool Loaded;
            public int Shows;

            public event EventHandler<EarnedRewardEventArgs>? EarnedReward;
            public event EventHandler? Closed;

            public void Load(AdRequest request) { }

            public bool IsLoaded() => Loaded;

            /// <summary>
            /// A shown unit is used up, so it can't serve a second request until the test marks it
            /// as loaded again.
            /// </summary>
            public void Show()
            {
                Shows++;
                Loaded = false;
            }

            public void Destroy() { }

            public bool Earned;

            /// <summary>
            /// Can be called twice on one unit, which is how a repeated report is produced. The
            /// flag is set before the event so that Setup.Earn no longer picks this unit for a
            /// later video.
            /// </summary>
            public void Earn()
            {
                Earned = true;
                EarnedReward?.Invoke(this, new EarnedRewardEventArgs());
            }

            public void Close() => Closed?.Invoke(this, EventArgs.Empty);
        }
    }

    /// <summary>A second service that remembers its show listener so the test can finish the video.</summary>
    private sealed class SecondService : IPlacementAdService
    {
        /// <summary>
        /// Null until a video is asked of this service, so it also tells the tests which service
        /// was chosen.
        /// </summary>
        public IOrbisAdsShowListener? Showing;
        public int Initialised;
        public int Loads;

        public void Initialize(
            string gameId,
            bool testMode,
            bool perPlacement,
            IOrbisAdsInitializationListener l
        )
        {
            Initialised++;
            // Reports readiness inside the call, as Load does below, so both finish without
            // waiting for the test.
            l.OnInitializationComplete();
        }

        public void Load(string unitId, IOrbisAdsLoadListener listener)
        {
            Loads++;
            listener.OnOrbisAdsAdLoaded(unitId);
        }

        public void Show(string unitId, IOrbisAdsShowListener listener) => Showing = listener;
    }

    /// <summary>An asker such as a padlock or a bar: it answers the message a watched video sends.</summary>
    private sealed class Asker : Flickblade.Platform.Scenes.Component
    {
        public int Watched;

        public void VideoWatches() => Watched++;
    }

    private sealed class Setup
    {
        public required GameRun Run;
        public required FirstService First;
        public required SecondService Second;
        public required RewardedVideoAdCaller Coins;
        public required RewardedVideoAdCaller Doubles;
        public required Asker Padlock;
        public readonly List<string> Log = new();

        public int Balance => Run.ClassWide<HealthPower.Shared>().mainhighscore;

        public void Frames(int n = 1) => Run.Frames(n);

        /// <summary>
        /// Both steps matter: the existing units are emptied, and units created later start empty.
        /// Missing either could leave the first service with a video to show.
        /// </summary>
        public void FirstHasNoVideos()
        {
            First.Loads = false;
            foreach (var u in First.Units)
                u.Loaded = false;
        }

        /// <summary>The service that showed the last video reports it watched to the end, once more if called again.</summary>
        public void Earn()
        {
            // A listener that is still showing is taken and remembered. With none showing, a
            // remembered listener is called again, giving a repeated report. If there has never
            // been one, the report comes from the first service's unit that was shown but not yet
            // earned.
            if (Second.Showing is { } listener)
            {
                lastListener = listener;
                Second.Showing = null;
            }
            else if (lastListener is null)
            {
                // Single throws when no unit or more than one fits, so a test that reports without
                // a shown video fails at once.
                First.Units.Single(u => u.Shows > 0 && !u.Earned).Earn();
                return;
            }
            lastListener.OnOrbisAdsShowComplete(
                "Rewarded_Desktop",
                OrbisAdsShowCompletionState.COMPLETED
            );
        }

        private IOrbisAdsShowListener? lastListener;
    }

    private static Setup Make(bool reachable = true, int advertsStopped = 0)
    {
        FirstService first = null!;
        var second = new SecondService();
        RewardedVideoAdCaller coins = null!,
            doubles = null!;
        Asker padlock = null!;
        var store = new DictionaryStore();
        // Stored before the run exists, so the advert components already find the setting when
        // they start.
        store.SetInt(Keys.AdvertsStopped, advertsStopped);
        var log = new List<string>();
        var run = new GameRun(
            new RunOptions
            {
                Scenes =
                [
                    new SceneDefinition(
                        "s",
                        s =>
                        {
                            var o = s.Create("Adverts");
                            o.Add(new AdsIds { orbisId = "game" });
                            o.Add(new KestrelIntilization());
                            o.Add(new OrbisIntialization());
                            o.Add(new WatchVideo());
                            o.Add(new ToastMessage());
                            // The two buttons pay different amounts, 50 for this one and 100 for
                            // the next, so a balance reveals which one was paid.
                            coins = s.Create("Coins")
                                .Add(new RewardedVideoAdCaller { value = "addcoins" });
                            doubles = s.Create("Doubles")
                                .Add(new RewardedVideoAdCaller { value = "singleDoubles" });
                            padlock = s.Create("Padlock").Add(new Asker());
                        }
                    ),
                ],
                Store = store,
                Art = new Flickblade.Platform.Drawing.ArtCatalog([]),
                Layers = new(),
                Device = new RecordingDevice { NetworkReachable = reachable },
                Log = GameLog.Recording(log, withDebug: true),
                Adverts = r =>
                {
                    // The first service needs the run for its queue, so it can only be created
                    // here, where the run is passed in.
                    first = new FirstService { Run = r };
                    return new AdvertServices(first, second);
                },
            }
        );
        // Gives both services time to start and to load their first videos before a test asks for
        // one.
        run.Frames(3);
        return new Setup
        {
            Run = run,
            First = first,
            Second = second,
            Coins = coins,
            Doubles = doubles,
            Padlock = padlock,
        };
    }

    /// <summary>
    /// The receiver is named before the video is requested, so that this request belongs to the
    /// padlock and not to an earlier asker.
    /// </summary>
    private static void AskAsPadlock(Setup s)
    {
        var videos = s.Run.ClassWide<WatchVideo.Shared>();
        videos.callBackObject = s.Padlock.Object;
        videos.instance!.CallRewardedAd();
    }

    public static TheoryData<bool> BothServices => new() { true, false };

    [Theory]
    [MemberData(nameof(BothServices))]
    public void A_reward_button_pays_its_reward_once_on_the_next_frame_and_shows_the_message(
        bool first
    )
    {
        var s = Make();
        if (!first)
            s.FirstHasNoVideos();
        s.Coins.WatchRewardedVideo();
        // The first service is preferred; the second is asked only when the first has nothing
        // loaded.
        Assert.Equal(first ? 1 : 0, s.First.Shows);
        Assert.Equal(first, s.Second.Showing is null);
        s.Earn();
        // The report alone changes nothing; the payment waits for the next frame.
        Assert.Equal(0, s.Balance);
        s.Frames(2);
        Assert.Equal(50, s.Balance);
        Assert.Equal(50, s.Run.Store.GetInt(Keys.Coins));
        Assert.Equal(["Reward it added!"], ((RecordingDevice)s.Run.Device).Messages);
        // Reports the same video again. The first service's unit is called directly, because
        // Setup.Earn skips units already earned, while for the second service it repeats the last
        // listener.
        if (first)
            s.First.Units.Single(u => u.Earned).Earn();
        else
            s.Earn();
        s.Frames(5);
        Assert.Equal(50, s.Balance);
    }

    [Theory]
    [MemberData(nameof(BothServices))]
    public void The_reward_goes_to_whoever_asked_for_that_video_not_to_the_button_pressed_last(
        bool first
    )
    {
        var s = Make();
        if (!first)
            s.FirstHasNoVideos();
        s.Doubles.WatchRewardedVideo();
        s.Earn();
        s.Frames(2);
        Assert.Equal(100, s.Balance);
        // The padlock asks next; the services still hold the double-reward button as their receiver.
        if (first)
            s.First.Units[^1].Loaded = true;
        AskAsPadlock(s);
        // On the first service the button's unit is already marked as earned, so this picks the
        // unit that showed the padlock's video.
        s.Earn();
        s.Frames(2);
        Assert.Equal(1, s.Padlock.Watched);
        // Paying the last pressed button again would have made this 200.
        Assert.Equal(100, s.Balance);
    }

    [Theory]
    [MemberData(nameof(BothServices))]
    public void A_reward_reported_on_another_thread_changes_the_game_only_on_the_game_thread(
        bool first
    )
    {
        var s = Make();
        if (!first)
            s.FirstHasNoVideos();
        // A value that no managed thread has as its id, so it would remain visible if the probe
        // were never called.
        var paidOn = -1;
        s.Padlock.Object.Add(new ThreadProbe(id => paidOn = id));
        AskAsPadlock(s);
        var reporter = new Thread(s.Earn);
        reporter.Start();
        // Waits for the report to finish, so the zero checked next means that the reward is
        // queued, not that the other thread was slow.
        reporter.Join();
        Assert.Equal(0, s.Padlock.Watched);
        s.Frames(2);
        Assert.Equal(1, s.Padlock.Watched);
        // The test itself runs the frames, so its own thread is the game thread.
        Assert.Equal(Environment.CurrentManagedThreadId, paidOn);
    }

    private sealed class ThreadProbe(Action<int> told) : Flickblade.Platform.Scenes.Component
    {
        /// <summary>
        /// Sits on the same object as the Asker and answers the same message, noting the thread it
        /// arrives on.
        /// </summary>
        public void VideoWatches() => told(Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void Two_requests_in_one_frame_ask_for_one_video_and_pay_once()
    {
        var s = Make();
        AskAsPadlock(s);
        AskAsPadlock(s);
        // No frame runs between the two requests, so the second one meets a video already under
        // way and is dropped.
        Assert.Equal(1, s.First.Shows);
        s.Earn();
        s.Frames(2);
        Assert.Equal(1, s.Padlock.Watched);
        // With the reward paid, a new request must be accepted again; otherwise the guard against
        // doubles would block videos for good.
        s.First.Units[^1].Loaded = true;
        AskAsPadlock(s);
        Assert.Equal(2, s.First.Shows);
    }

    [Fact]
    public void A_video_closed_before_its_reward_pays_nothing()
    {
        var s = Make();
        s.Coins.WatchRewardedVideo();
        // Closing raises only the Closed event. It must end the request without payment and leave
        // the button able to ask again below.
        s.First.Units[^1].Close();
        s.Frames(5);
        Assert.Equal(0, s.Balance);
        s.FirstHasNoVideos();
        s.Coins.WatchRewardedVideo();
        s.Second.Showing!.OnOrbisAdsShowComplete(
            "Rewarded_Desktop",
            OrbisAdsShowCompletionState.SKIPPED
        );
        s.Frames(5);
        Assert.Equal(0, s.Balance);
    }

    [Fact]
    public void With_adverts_stopped_or_no_network_no_video_starts()
    {
        var stopped = Make(advertsStopped: 1);
        // With adverts stopped, neither service is even started. The offline case below checks
        // only that no video is shown.
        Assert.Equal((0, 0), (stopped.First.Starts, stopped.Second.Initialised));
        stopped.Coins.WatchRewardedVideo();
        Assert.Equal(0, stopped.First.Shows);
        Assert.Null(stopped.Second.Showing);

        var offline = Make(reachable: false);
        offline.Coins.WatchRewardedVideo();
        Assert.Equal(0, offline.First.Shows);
        Assert.Null(offline.Second.Showing);
    }

    [Fact]
    public void The_second_service_asks_for_its_first_video_once_it_is_ready()
    {
        var s = Make();
        Assert.Equal(1, s.Second.Initialised);
        // Exactly one load, made without any request from a button, so it comes from the service
        // becoming ready.
        Assert.Equal(1, s.Second.Loads);
        Assert.True(s.Run.ClassWide<OrbisIntialization.Shared>().instance!.isLoadedRewardedok);
    }

    /// <summary>
    /// Android is judged by the exact capitals of API-27 whatever the memory: 4096 is weak there,
    /// while api-27 or API-26 with 2048 is not. On Linux memory decides, with 1024 still weak, 1025
    /// not, and 0 counted as weak.
    /// </summary>
    public static TheoryData<string, int, bool> Devices =>
        new()
        {
            { "Android 8.1 API-27", 4096, true },
            { "Android 8.1 api-27", 2048, false },
            { "Android API-26", 2048, false },
            { "Linux", 1024, true },
            { "Linux", 1025, false },
            { "Linux", 0, true },
        };

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_device_check_stops_the_adverts_on_a_weak_machine_for_good(
        string system,
        int megabytes,
        bool weak
    )
    {
        var store = new DictionaryStore();
        var run = new GameRun(
            new RunOptions
            {
                Scenes = [new SceneDefinition("s", sc => sc.Create("ids").Add(new AdsIds()))],
                Store = store,
                Art = new Flickblade.Platform.Drawing.ArtCatalog([]),
                Layers = new(),
                Device = new RecordingDevice
                {
                    OperatingSystem = system,
                    MemoryMegabytes = megabytes,
                },
            }
        );
        // Read before any frame is requested, so the check must have run and stored its result
        // while the first scene was set up.
        Assert.Equal(weak ? 1 : 0, store.GetInt(Keys.AdvertsStopped));
        var first = run.ClassWide<AdsIds.Shared>().instance;
        // A second AdsIds must remove its whole object and leave the first as the shared instance.
        var copy = run.Scene.Create("copy");
        copy.Add(new AdsIds());
        run.Frames(1);
        Assert.False(copy.Alive);
        Assert.Same(first, run.ClassWide<AdsIds.Shared>().instance);
    }
}
