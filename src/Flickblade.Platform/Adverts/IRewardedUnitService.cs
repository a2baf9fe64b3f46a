namespace Flickblade.Platform.Adverts;

/// <summary>
/// The first advertising service: it starts up once, then makes rewarded units that load and show one
/// video each. Its start-up completion and its units' events may come on another thread.
/// </summary>
public interface IRewardedUnitService
{
    /// <summary>Starts the service; <paramref name="completed"/> is told when it is ready.</summary>
    void Start(Action<AdStartStatus> completed);

    /// <summary>Runs <paramref name="action"/> once, on the game thread, in the next frame.</summary>
    void RunOnGameThread(Action action);

    /// <summary>A new rewarded unit for the service's unit id; it holds no video until loaded.</summary>
    IRewardedUnit CreateRewarded(string unitId);

    /// <summary>A request with no options, as the request builder makes it.</summary>
    AdRequest BuildRequest();
}

/// <summary>What the first service reports when its start-up is complete.</summary>
public sealed record AdStartStatus(string Description);

/// <summary>A request to load a unit; it carries no options.</summary>
public sealed record AdRequest;

/// <summary>The reward a unit reports as earned: its kind and amount, as the service sets them.</summary>
public sealed class EarnedRewardEventArgs : EventArgs
{
    public string Kind { get; init; } = "";

    public double Amount { get; init; }
}
