using Flickblade.Platform.Adverts;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// Both advertising services as a desktop has them: no network and no adverts, only the game's own
/// clip. Every video loads at once; watched to the end it earns its reward, closed early it earns nothing.
/// </summary>
public sealed class VideoClipAdverts : IRewardedUnitService, IPlacementAdService
{
    private readonly GameRun run;

    public VideoClipAdverts(GameRun run) => this.run = run;

    public VideoClip Clip { get; } = new();

    /// <summary>The first service loads its videos; switched off, every video comes from the second.</summary>
    public bool FirstHasVideos { get; set; } = true;

    public AdvertServices Services => new(this, this);

    /// <summary>How a run of the game gets its advertising services.</summary>
    public static AdvertServices For(GameRun run) => new VideoClipAdverts(run).Services;

    private void Play(Action watched, Action closedEarly)
    {
        run.Overlay = Clip;
        Clip.Play(watched, closedEarly);
    }

    // ---- the first service ----

    public void Start(Action<AdStartStatus> completed) => completed(new AdStartStatus("ready"));

    public void RunOnGameThread(Action action) => run.Post(action);

    public IRewardedUnit CreateRewarded(string unitId) => new Unit(this);

    public AdRequest BuildRequest() => new();

    /// <summary>One clip of the first service.</summary>
    private sealed class Unit(VideoClipAdverts adverts) : IRewardedUnit
    {
        private bool loaded;
        private bool gone;

        public event EventHandler<EarnedRewardEventArgs>? EarnedReward;

        public event EventHandler? Closed;

        public void Load(AdRequest request) => loaded = adverts.FirstHasVideos && !gone;

        public bool IsLoaded() => loaded && !gone;

        public void Show()
        {
            if (!IsLoaded() || adverts.Clip.Active)
                return;
            loaded = false;
            adverts.Play(
                () =>
                {
                    EarnedReward?.Invoke(
                        this,
                        new EarnedRewardEventArgs { Kind = "coins", Amount = 1 }
                    );
                    Closed?.Invoke(this, EventArgs.Empty);
                },
                () => Closed?.Invoke(this, EventArgs.Empty)
            );
        }

        public void Destroy() => gone = true;
    }

    // ---- the second service ----

    public void Initialize(
        string gameId,
        bool testMode,
        bool enablePerPlacementLoad,
        IOrbisAdsInitializationListener listener
    ) => listener.OnInitializationComplete();

    public void Load(string unitId, IOrbisAdsLoadListener listener) =>
        listener.OnOrbisAdsAdLoaded(unitId);

    public void Show(string unitId, IOrbisAdsShowListener listener)
    {
        if (Clip.Active)
        {
            listener.OnOrbisAdsShowFailure(
                unitId,
                OrbisAdsShowError.ALREADY_SHOWING,
                "A video is on screen."
            );
            return;
        }
        listener.OnOrbisAdsShowStart(unitId);
        Play(
            () => listener.OnOrbisAdsShowComplete(unitId, OrbisAdsShowCompletionState.COMPLETED),
            () => listener.OnOrbisAdsShowComplete(unitId, OrbisAdsShowCompletionState.SKIPPED)
        );
    }
}
