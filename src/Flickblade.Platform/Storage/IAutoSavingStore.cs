namespace Flickblade.Platform.Storage;

/// <summary>A store that saves by itself some time after a change; the run tells it how time passes.</summary>
public interface IAutoSavingStore
{
    /// <summary>Called once a frame with the real seconds since the last call.</summary>
    void Tick(double realSeconds);
}
