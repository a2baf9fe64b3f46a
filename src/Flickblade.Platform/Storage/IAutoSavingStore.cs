namespace Flickblade.Platform.Storage;

/// <summary>A store that saves by itself some time after a change; the run tells it how time passes.</summary>
public interface IAutoSavingStore
{
    /// <summary>Called once a frame with the real seconds since the last call.</summary>
    void Tick(double realSeconds);

    /// <summary>Saves what is unsaved and waits until it is lasting; true when nothing is left unsaved.</summary>
    bool Flush();

    /// <summary>True while progress is not being kept: a save failed and none has succeeded since.</summary>
    bool IsFailing { get; }
}
