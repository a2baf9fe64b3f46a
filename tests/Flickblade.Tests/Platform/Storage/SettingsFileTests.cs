using Flickblade.Platform.Storage;
using Xunit;

namespace Flickblade.Tests.Platform.Storage;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Without_a_settings_file_no_address_points_anywhere()
    {
        var settings = SettingsFile.Load(folder.Path);

        Assert.Equal(new GameSettings(), settings);
        Assert.Equal("", settings.MakerPage);
        Assert.Equal("", settings.RatingPagePrefix);
        Assert.Equal("", settings.TimeServiceAddress);
    }

    [Fact]
    public void The_settings_file_fills_the_addresses_it_names()
    {
        folder.Write(
            SettingsFile.FileName,
            """
            {
              // Comments and a trailing comma are fine in a file people edit.
              "ratingPagePrefix": "https://store.example.com/app?id=",
              "applicationId": "com.example.flickblade",
              "makerPage": "https://example.com/",
              "developerPage": "https://example.com/dev",
              "privacyPolicyPage": "https://example.com/privacy",
              "timeServiceAddress": "https://time.example.com/now",
            }
            """
        );

        var settings = SettingsFile.Load(folder.Path);

        Assert.Equal("https://store.example.com/app?id=", settings.RatingPagePrefix);
        Assert.Equal("com.example.flickblade", settings.ApplicationId);
        Assert.Equal("https://example.com/", settings.MakerPage);
        Assert.Equal("https://example.com/dev", settings.DeveloperPage);
        Assert.Equal("https://example.com/privacy", settings.PrivacyPolicyPage);
        Assert.Equal("https://time.example.com/now", settings.TimeServiceAddress);
    }

    [Theory]
    [InlineData("{\"makerPage\": ", "is not valid JSON (line 1)")]
    [InlineData("", "is not valid JSON")]
    [InlineData("[\"https://example.com/\"]", "must hold one JSON object")]
    [InlineData(
        "{\"makerPage\": 7}",
        "gives \"makerPage\" as a number, but it must be a text in quotes"
    )]
    [InlineData("{\"makerPage\": null}", "gives \"makerPage\" as null")]
    [InlineData("{\"makerPage\": \"example.com\"}", "must be empty or a whole address")]
    [InlineData("{\"applicationId\": \"\"}", "must be a name without spaces")]
    [InlineData(
        "{\"MakerPage\": \"https://example.com/\"}",
        "has \"MakerPage\", which is not a setting (the settings are ratingPagePrefix,"
    )]
    public void A_wrong_settings_file_gives_one_plain_sentence_naming_the_file(
        string json,
        string problem
    )
    {
        folder.Write(SettingsFile.FileName, json);

        var error = Assert.Throws<SettingsFileException>(() => SettingsFile.Load(folder.Path));

        var path = folder.File(SettingsFile.FileName);
        Assert.StartsWith($"The settings file {path} ", error.Message);
        Assert.Contains(problem, error.Message);
        Assert.EndsWith("Fix it, or delete it to use the defaults.", error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Equal(path, error.FilePath);
    }
}
