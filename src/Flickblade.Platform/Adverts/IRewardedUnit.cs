namespace Flickblade.Platform.Adverts;

/// <summary>One rewarded video of the first advertising service: loaded, shown, then destroyed.</summary>
public interface IRewardedUnit
{
    /// <summary>The video was watched far enough to earn its reward.</summary>
    event EventHandler<EarnedRewardEventArgs>? EarnedReward;

    /// <summary>The video was closed, earned or not.</summary>
    event EventHandler? Closed;

    /// <summary>Starts loading a video; returns at once.</summary>
    void Load(AdRequest request);

    bool IsLoaded();

    void Show();

    /// <summary>Drops the unit in whatever state it is, also while its video shows.</summary>
    void Destroy();
}
