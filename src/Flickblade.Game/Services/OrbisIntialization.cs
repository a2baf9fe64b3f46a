using Flickblade.Game.Menus;
using Flickblade.Platform.Adverts;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Services;

/// <summary>
/// Drives the second advertising service, the fall-back source of rewarded videos. Its reports may come
/// on any thread; each is carried out on the game thread at the next frame.
/// </summary>
public class OrbisIntialization
    : Component,
        IOrbisAdsLoadListener,
        IOrbisAdsShowListener,
        IOrbisAdsInitializationListener
{
    /// <summary>The message a watched video sends to its receiver.</summary>
    public const string RewardMessage = "VideoWatches";

    /// <summary>Id of the rewarded unit at the service.</summary>
    public string _androidAdUnitIdReward = "Rewarded_Desktop";

    /// <summary>The unit that the load and show requests name.</summary>
    public string _adUnitIdReward = "";

    /// <summary>The service has reported the unit loaded; never lowered again.</summary>
    public bool isLoadedRewardedok;

    /// <summary>The request whose video was shown last.</summary>
    private VideoRequest? shownFor;

    private IPlacementAdService? service;
    private GameRun? run;

    /// <summary>The receiver of a watched video's message and the component that started last.</summary>
    public sealed class Shared
    {
        public SceneObject? callBackObject;
        public OrbisIntialization? instance;
    }

    private Shared Statics => Run.ClassWide<Shared>();

    protected override void OnStart()
    {
        run = Run;
        service = Run.Adverts.Second;
        _adUnitIdReward = _androidAdUnitIdReward;
        Statics.instance = this;
        if (Store.GetInt(Keys.AdvertsStopped) != 0)
            return;
        if (Run.ClassWide<AdsIds.Shared>().instance is not { } ids || service is null)
            return;
        service.Initialize(ids.orbisId ?? "", ids.testMode, true, this);
    }

    public void LoadAdRewarded()
    {
        Log.Debug("Loading Ad: " + _adUnitIdReward);
        service?.Load(_adUnitIdReward, this);
    }

    public void ShowAdRewarded() => ShowAdRewarded(null);

    /// <summary>Shows the unit's video for <paramref name="request"/>; the caller has checked that one is loaded.</summary>
    public void ShowAdRewarded(VideoRequest? request)
    {
        Log.Debug("Showing Ad: " + _adUnitIdReward);
        shownFor = request;
        service?.Show(_adUnitIdReward, this);
    }

    public bool hasOrbisRewarded() => isLoadedRewardedok;

    private void OnGameThread(Action action) => run?.Post(action);

    public void OnOrbisAdsAdLoaded(string placementId) =>
        OnGameThread(() =>
        {
            Log.Debug("Ad Loaded: " + placementId);
            isLoadedRewardedok = true;
        });

    public void OnOrbisAdsFailedToLoad(
        string placementId,
        OrbisAdsLoadError error,
        string message
    ) =>
        OnGameThread(() =>
            Log.Debug($"Error loading Ad Unit: {placementId} - {error} - {message}")
        );

    public void OnOrbisAdsShowFailure(
        string placementId,
        OrbisAdsShowError error,
        string message
    ) => OnGameThread(() => Log.Debug($"Error showing Ad Unit {placementId}: {error} - {message}"));

    public void OnOrbisAdsShowStart(string placementId) { }

    public void OnOrbisAdsShowClick(string placementId) { }

    public void OnOrbisAdsShowComplete(string placementId, OrbisAdsShowCompletionState state)
    {
        if (state != OrbisAdsShowCompletionState.COMPLETED)
            return;
        OnGameThread(() => Completed(placementId));
    }

    private void Completed(string placementId)
    {
        Log.Debug("Orbis Ads Rewarded Ad Completed");
        // A request pays once, however often its completion is reported.
        if (shownFor is { } request)
            request.Pay();
        else if (Statics.callBackObject is { Alive: true } receiver)
            receiver.SendMessage(RewardMessage);
        service?.Load(placementId, this);
    }

    public void OnInitializationComplete() =>
        OnGameThread(() =>
        {
            Log.Debug("Orbis Ads initialization complete.");
            // Nothing else asks for the first video, so it is asked for as soon as the service is ready.
            LoadAdRewarded();
        });

    public void OnInitializationFailed(OrbisAdsInitializationError error, string message) =>
        OnGameThread(() => Log.Debug($"Orbis Ads Initialization Failed: {error} - {message}"));
}
