namespace Flickblade.Platform.Adverts;

/// <summary>The advertising services a run offers; either may be missing.</summary>
public sealed record AdvertServices(IRewardedUnitService? First, IPlacementAdService? Second)
{
    public static readonly AdvertServices None = new(null, null);
}
