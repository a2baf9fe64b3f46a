/*
 * Launches a separate game for each pairing of a link button with a settings object, one holding
 * example addresses and one left at its defaults. Each run walks to the screen that holds the
 * button and taps it. The device's records of opened links and shown messages then decide the
 * result, and one of the two must stay empty.
 */
using Flickblade.Game.Menus;
using Flickblade.Game.Services;
using Flickblade.Platform.Storage;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Journeys;

/// <summary>Every link button either opens its address or says that it has none; none does nothing.</summary>
public sealed class LinkTests
{
    private static readonly GameSettings Addresses = new()
    {
        MakerPage = "https://example.org/maker",
        DeveloperPage = "https://example.org/games",
        PrivacyPolicyPage = "https://example.org/privacy",
        RatingPagePrefix = "https://example.org/rate?id=",
    };

    [Theory]
    [InlineData("Rate", "https://example.org/rate?id=")]
    [InlineData("More", "https://example.org/games")]
    [InlineData("Read", "https://example.org/privacy")]
    [InlineData(MenuNames.PrivacyButton, "https://example.org/maker")]
    [InlineData("visit", "https://example.org/maker")]
    public void A_link_opens_its_address_or_says_it_has_none(string button, string address)
    {
        foreach (var settings in new[] { Addresses, new GameSettings() })
        {
            using var game = TestGame.Launch(settings: settings);
            game.Wait(4);
            if (button is "Read")
                game.Tap("Policy");
            // Both maker page buttons lie behind Play, but "visit" is tapped before "accept" and
            // the privacy button after it.
            if (button is MenuNames.PrivacyButton or "visit")
            {
                game.Tap("Play");
                if (button is MenuNames.PrivacyButton)
                    game.Tap("accept");
            }
            game.Tap(button);
            if (settings == Addresses)
            {
                var opened = Assert.Single(game.Device.OpenedLinks);
                // A prefix match, because the rating address ends in "?id=" and an id may follow
                // it.
                Assert.StartsWith(address, opened);
                Assert.Empty(game.Device.Messages);
            }
            else
            {
                Assert.Empty(game.Device.OpenedLinks);
                Assert.Equal([LinkOpener.NoAddress], game.Device.Messages);
            }
        }
    }
}
