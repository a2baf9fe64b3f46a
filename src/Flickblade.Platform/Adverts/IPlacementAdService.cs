namespace Flickblade.Platform.Adverts;

/// <summary>
/// The second advertising service: initialised with a game identifier, it loads and shows units by id
/// and answers each request through the listener named in it, on whatever thread it likes.
/// </summary>
public interface IPlacementAdService
{
    void Initialize(
        string gameId,
        bool testMode,
        bool enablePerPlacementLoad,
        IOrbisAdsInitializationListener listener
    );

    void Load(string unitId, IOrbisAdsLoadListener listener);

    void Show(string unitId, IOrbisAdsShowListener listener);
}

/// <summary>Hears how the second service's initialisation ended.</summary>
public interface IOrbisAdsInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(OrbisAdsInitializationError error, string message);
}

/// <summary>Hears how a load of the second service ended.</summary>
public interface IOrbisAdsLoadListener
{
    void OnOrbisAdsAdLoaded(string placementId);

    void OnOrbisAdsFailedToLoad(string placementId, OrbisAdsLoadError error, string message);
}

/// <summary>Hears how a show of the second service went.</summary>
public interface IOrbisAdsShowListener
{
    void OnOrbisAdsShowFailure(string placementId, OrbisAdsShowError error, string message);

    void OnOrbisAdsShowStart(string placementId);

    void OnOrbisAdsShowClick(string placementId);

    void OnOrbisAdsShowComplete(string placementId, OrbisAdsShowCompletionState state);
}

public enum OrbisAdsInitializationError
{
    UNKNOWN,
    INTERNAL_ERROR,
    INVALID_ARGUMENT,
}

public enum OrbisAdsLoadError
{
    UNKNOWN,
    NO_FILL,
    TIMEOUT,
}

public enum OrbisAdsShowError
{
    UNKNOWN,
    NOT_READY,
    ALREADY_SHOWING,
}

/// <summary>How a shown video ended; only <see cref="COMPLETED"/> earns a reward.</summary>
public enum OrbisAdsShowCompletionState
{
    SKIPPED = 0,
    COMPLETED = 1,
    UNKNOWN = 2,
}
