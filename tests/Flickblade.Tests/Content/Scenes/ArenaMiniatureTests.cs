/*
 * Launches the set-up menu and inspects the small arena picture behind each versus choice. Both
 * tests walk the choice numbers, skip the random one, and find the picture through the object
 * named "Map Image" plus the number. GameBeginManager.VersusBackdropOf says which map and sky
 * colour the choice stands for, and the pictures are judged against that.
 */
using Flickblade.Content.Arenas;
using Flickblade.Content.Scenes;
using Flickblade.Game.FightSetup;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Scenes;

public sealed class ArenaMiniatureTests
{
    [Fact]
    public void Each_versus_choice_shows_its_own_arena_and_nothing_in_it_can_take_a_touch()
    {
        using var game = TestGame.Launch(scene: SetUpMenu.Name);
        game.Frames(2);
        var seen = new Dictionary<string, int>();
        for (var n = 0; n < GameManager.ArenaCount; n++)
        {
            if (n == GameBeginManager.RandomMapChoice)
                continue;
            var preview = game.Scene.FindAny($"Map Image {n}");
            Assert.NotNull(preview);
            // Climbs from the first sprite to its parent, so a preview without sprites gives null
            // and fails the name check.
            var sketch = preview.GetInChildren<SpriteView>(includeInactive: true)?.Object.Parent;
            Assert.Equal("Miniature", sketch?.Name);
            var pieces = sketch!.GetAllInChildren<SpriteView>(includeInactive: true);
            Assert.True(pieces.Count >= 5, $"choice {n} draws only {pieces.Count} pieces");
            Assert.Empty(preview.GetAllInChildren<Collider>(includeInactive: true));
            Assert.Empty(preview.GetAllInChildren<Body>(includeInactive: true));
            // The picture's signature is each sprite's art and its local position to two decimals,
            // in search order, so two choices match only when they draw the same pieces in the
            // same places.
            var picture = string.Join(
                ";",
                pieces.Select(p =>
                    $"{p.Art}@{p.Object.LocalPosition.X:0.00},{p.Object.LocalPosition.Y:0.00}"
                )
            );
            var map = GameBeginManager.VersusBackdropOf(n).Map;
            // Two choices may share a picture only if they lead to the same map. The later choice
            // then replaces the earlier one in the dictionary, which loses nothing because their
            // maps are equal.
            if (seen.TryGetValue(picture, out var twin))
                Assert.Equal(GameBeginManager.VersusBackdropOf(twin).Map, map);
            seen[picture] = n;
        }
        // The object a miniature is copied from must not stay behind in the menu scene.
        Assert.DoesNotContain(game.Scene.AllObjects(), o => o.Name == "Miniature source");
    }

    /// <summary>A miniature's sky is the one the fight shows: no meadow under a green sky, no cave open to the sky.</summary>
    [Fact]
    public void Each_miniature_sky_fits_its_arena_theme()
    {
        using var game = TestGame.Launch(scene: SetUpMenu.Name);
        game.Frames(2);
        var wrong = new List<string>();
        for (var n = 0; n < GameManager.ArenaCount; n++)
        {
            if (n == GameBeginManager.RandomMapChoice)
                continue;
            var (map, top, _) = GameBeginManager.VersusBackdropOf(n);
            var sky = game.Scene.FindAny($"Map Image {n}")!.FindDescendant("Sky")!.Get<LineView>()!;
            var theme = ArenaCatalog.All[map].Theme;
            var c = sky.StartColor;
            // Green must lead both other channels by more than 0.1. A sky of (0.3, 0.6, 0.4) is
            // reported, while (0.45, 0.6, 0.55) is not, because 0.6 does not exceed 0.65.
            if (c.G > c.R + 0.1f && c.G > c.B + 0.1f)
                wrong.Add($"choice {n} (Map{map}, {theme.Name}): a green sky {c}");
            else if (theme == ArenaTheme.Cave && c == top)
                wrong.Add($"choice {n} (Map{map}): a cave under its row's sky {c}");
        }
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }
}
