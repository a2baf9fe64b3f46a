using System.Numerics;
using Flickblade.Game.Menus;
using Flickblade.Platform.Physics;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Journeys;

/// <summary>Two keys shown side by side never lie over each other, so a click always lands on the key it seems to.</summary>
public sealed class ControlOverlapTests
{
    /// <summary>The world rectangle of a box collider's object, for an unturned key.</summary>
    private static (Vector2 Min, Vector2 Max) Bounds(BoxCollider box)
    {
        var half = box.Size * box.Object.WorldScale / 2;
        var centre = box.Object.TransformPoint(box.Offset);
        return (centre - Vector2.Abs(half), centre + Vector2.Abs(half));
    }

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 0.01f
        && b.Min.X < a.Max.X - 0.01f
        && a.Min.Y < b.Max.Y - 0.01f
        && b.Min.Y < a.Max.Y - 0.01f;

    /// <summary>Pairs of shown keys that share a parent and whose touch areas overlap.</summary>
    private static List<string> OverlappingSiblings(TestGame game)
    {
        var keys = game
            .Scene.FindAll<BoxCollider>(includeInactive: false)
            .Where(b => b.Object.ActiveInScene && b.Enabled && b.Object.Parent is not null)
            .ToList();
        var found = new List<string>();
        for (var i = 0; i < keys.Count; i++)
        for (var j = i + 1; j < keys.Count; j++)
            if (
                keys[i].Object.Parent == keys[j].Object.Parent
                && Overlap(Bounds(keys[i]), Bounds(keys[j]))
            )
                found.Add($"{keys[i].Object.Name} / {keys[j].Object.Name}");
        return found;
    }

    [Fact]
    public void Keys_shown_together_on_the_title_and_in_the_set_up_menu_do_not_overlap()
    {
        using var game = TestGame.Launch();
        game.Wait(4);
        Assert.Empty(OverlappingSiblings(game));
        game.Tap("Play");
        game.Wait(1);
        // The privacy panel comes first, over everything.
        Assert.Empty(OverlappingSiblings(game));
        game.Tap("accept");
        Assert.Empty(OverlappingSiblings(game));
        foreach (var tab in new[] { "Versus Tab", "Two Players Tab", "Fight World Tab", "Fight" })
        {
            game.Tap(tab);
            Assert.Empty(OverlappingSiblings(game));
        }
        game.Tap(MenuScreens.WeaponScreenButton);
        Assert.Empty(OverlappingSiblings(game));
    }
}
