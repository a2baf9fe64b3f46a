/*
 * The test walks from the title through the privacy notice to the set-up in a 600x900 window and
 * checks at each stop that the named keys lie inside it. Every step waits for a status that shows
 * the expected screen, then uses that same status for both the checks and the next click.
 */
using System.Text.Json;
using Xunit;

namespace Flickblade.Tests.Window;

/// <summary>A window narrower than the screens are laid out for still shows them whole, side to side.</summary>
public sealed class WindowShapeTests
{
    [Fact]
    public void In_a_tall_narrow_window_the_title_and_set_up_keep_their_edge_keys_inside()
    {
        using var harness = new WindowHarness();
        var (game, window) = harness.Launch();
        // The size must be constant because the patterns in AllInside compare against it.
        const int width = 600;
        const int height = 900;
        harness.Resize(game, window, width, height);

        void Click(JsonElement status, string name) =>
            harness.Click(window, status.Target(name)!.Value);

        // The keys at the ends of their rows: the first to go when a window cuts its sides.
        void AllInside(JsonElement status, params string[] names)
        {
            foreach (var name in names)
            {
                // A name that shows nowhere has no target, and reading Value then throws, so a
                // missing key fails the test too.
                var (x, y) = status.Target(name)!.Value;
                // The bounds are strict: x may be 1 to 599 and y 1 to 899.
                Assert.True(
                    x is > 0 and < width && y is > 0 and < height,
                    $"\"{name}\" in \"{status.Scene()}\" shows at ({x}, {y}), outside the {width}x{height} window"
                );
            }
        }

        var title = game.WaitFor(
            "the title at the new size",
            s => s.Scene() == "MenuNew" && s.Width() == width && s.Target("More") is not null,
            60
        );
        AllInside(title, "Settings", "More", "Wheel", "Gift", "Play");

        Click(title, "Play");
        var privacy = game.WaitFor(
            "the privacy notice",
            s => s.Scene() == "Menu" && s.Target("accept") is not null,
            60
        );
        AllInside(privacy, "accept");
        Click(privacy, "accept");
        // The notice and the set-up are both in the scene "Menu", so the wait tells them apart by
        // "accept" being gone and the tab being shown.
        var setUp = game.WaitFor(
            "the set-up",
            s =>
                s.Scene() == "Menu"
                && s.Target("accept") is null
                && s.Target("Fight World Tab") is not null,
            60
        );
        AllInside(
            setUp,
            "QuitButton",
            "Sound Key",
            "Tournament Tab",
            "Fight World Tab",
            "Store Key"
        );
    }
}
