namespace Flickblade.Platform.Storage;

/// <summary>
/// Addresses and identifiers that an installation may set in settings.json. None points anywhere by default.
/// </summary>
public sealed record GameSettings
{
    /// <summary>Start of the store's rating page address; the application identifier is appended.</summary>
    public string RatingPagePrefix { get; init; } = "";

    public string ApplicationId { get; init; } = "flickblade";

    public string MakerPage { get; init; } = "";

    public string DeveloperPage { get; init; } = "";

    public string PrivacyPolicyPage { get; init; } = "";

    /// <summary>Address of the web clock that the daily rewards ask for the time.</summary>
    public string TimeServiceAddress { get; init; } = "";
}
