using System.Numerics;
using Flickblade.Content.Scenes;
using Flickblade.Game.Menus;
using Flickblade.Platform.Ui;
using Flickblade.Tests.Support;
using static Flickblade.Tests.Support.Journey;

namespace Flickblade.Tests.Journeys;

/// <summary>
/// The set-up menu's character and weapon lists scroll sideways under a finger and the wheel; a drag is
/// never a choice or a purchase, a tile outside the window takes no touch, and the character list stays
/// at its start while the store tab is open.
/// </summary>
public sealed class ScrollListTests
{
    private const int Hammer = 2;

    /// <summary>A weapon tile in the third column, well inside the window when the list is at its start.</summary>
    private const int Dragged = 6;

    private static ScrollView List(TestGame game, string name) =>
        game.Scene.FindAny(name)!.Get<ScrollView>()!;

    /// <summary>A finger put down on the list's middle and pulled <paramref name="units"/> to the left, then lifted.</summary>
    private static void DragLeft(TestGame game, ScrollView list, float units, Vector2? from = null)
    {
        var start = from ?? game.ScreenPointOf(list.Object.Name);
        var perUnit = game.Height / 20f;
        var end = start - new Vector2(units * perUnit, 0);
        game.Drag(start, end, frames: 8).Lift(end);
    }

    [Fact]
    public void A_drag_over_a_weapon_scrolls_the_list_and_glides_on_but_neither_buys_nor_chooses()
    {
        using var game = AtSetUpWith(coins: 100_000);
        game.Tap(MenuScreens.WeaponScreenButton);
        var list = List(game, SetUpWeapons.ListName);
        Assert.Equal(0, list.HorizontalNormalizedPosition);

        // The finger ends on the tile it began on, which has moved along with it inside the window.
        DragLeft(game, list, units: 8, from: game.ScreenPointOf($"Weapon Tile {Dragged}"));
        var atLift = list.HorizontalNormalizedPosition;
        game.Wait(2);
        Assert.True(atLift > 0.1f, $"The list moved only to {atLift} under the finger.");
        Assert.True(
            list.HorizontalNormalizedPosition > atLift,
            $"The list stopped dead at {atLift} when the finger let go."
        );
        Assert.False(list.Moving, "The glide never came to rest.");
        Assert.Equal(0, game.Store.GetInt(Keys.WeaponUnlocked[Dragged]));
        Assert.Equal(100_000, game.Store.GetInt(Keys.Coins));
        Assert.Equal(0, game.Store.GetInt(Keys.WeaponTick[Dragged]));

        // Dragged far past the right end, the list gives a little and settles back on the end.
        DragLeft(game, list, units: 120);
        game.Wait(1);
        Assert.Equal(1, list.HorizontalNormalizedPosition, 3);

        // The wheel moves it back; a tap, unlike a drag, still buys.
        game.Wheel(game.ScreenPointOf(list.Object.Name), notches: -3).Wait(0.5);
        Assert.InRange(list.HorizontalNormalizedPosition, 0.01f, 0.95f);
        game.Tap($"Weapon Tile {Hammer}");
        Assert.Equal(1, game.Store.GetInt(Keys.WeaponUnlocked[Hammer]));
    }

    [Fact]
    public void A_tile_on_screen_but_outside_the_list_window_takes_no_touch()
    {
        using var game = AtSetUpWith(coins: 100_000);
        game.Tap(MenuScreens.WeaponScreenButton);
        var list = List(game, SetUpWeapons.ListName);
        var (left, _, width, _) = list.Viewport;
        // At 16:9 the seventh column peeks in at the right edge with its middle beyond the window.
        var edge = Enumerable
            .Range(1, Keys.FamilySize)
            .Select(n => game.Scene.Find($"Weapon Tile {n}")!)
            .First(t => t.Position.X > left + width);
        var at = game.ScreenPointOf(edge.Name);
        Assert.InRange(at.X, 0, game.Width - 1);

        game.Run.Input.PointerDown(0, at);
        game.Frames();
        game.Run.Input.PointerUp(0, at);
        game.Frames(3);
        Assert.Equal(100_000, game.Store.GetInt(Keys.Coins));
        Assert.Equal(
            0,
            game.Store.GetInt(
                Keys.WeaponUnlocked[edge.Name.Split(' ')[^1] is var n ? int.Parse(n) : 0]
            )
        );
    }

    [Fact]
    public void A_drag_over_a_character_does_not_choose_it()
    {
        using var game = AtSetUpWith(coins: 0);
        game.Tap("Characters Key");
        var list = List(game, SetUpCharacters.ListName);
        DragLeft(game, list, units: 6, from: game.ScreenPointOf(Keys.Character[3]));
        game.Wait(1);
        Assert.True(list.HorizontalNormalizedPosition > 0);
        Assert.Equal(1, game.Store.GetInt(Keys.Character[1]));
        Assert.Equal(0, game.Store.GetInt(Keys.Character[3]));
    }

    [Fact]
    public void The_store_tab_holds_the_character_list_at_its_start_and_a_failed_purchase_leaves_the_weapon_list_free()
    {
        using var game = AtSetUpWith(coins: SetUpWeapons.Price(Hammer) - 1);
        game.Tap("Characters Key");
        var characters = List(game, SetUpCharacters.ListName);
        DragLeft(game, characters, units: 10);
        game.Wait(1);
        Assert.True(characters.HorizontalNormalizedPosition > 0);

        game.Tap(MenuScreens.StoreTabButton);
        Assert.Equal(0, characters.HorizontalNormalizedPosition);
        Assert.False(characters.Enabled);
        DragLeft(game, characters, units: 10);
        game.Wait(1);
        Assert.Equal(0, characters.HorizontalNormalizedPosition);

        game.Tap(MenuScreens.HeroesTabButton);
        DragLeft(game, characters, units: 10);
        game.Wait(1);
        Assert.True(
            characters.HorizontalNormalizedPosition > 0,
            "The character list stayed locked."
        );

        // Too few coins for the hammer: the store tab opens and holds the character list again ...
        game.Tap(MenuScreens.CharacterBack).Tap(MenuScreens.WeaponScreenButton);
        game.Tap($"Weapon Tile {Hammer}").Frames(3);
        Assert.Equal(1, game.CountActive(MenuScreens.StorePanel));
        Assert.Equal(0, characters.HorizontalNormalizedPosition);
        Assert.False(characters.Enabled);

        // ... but the weapon list still follows a drag, and comes back at its start when shown again.
        game.Tap(MenuScreens.CharacterBack).Tap(MenuScreens.WeaponScreenButton);
        var weapons = List(game, SetUpWeapons.ListName);
        Assert.Equal(0, weapons.HorizontalNormalizedPosition);
        DragLeft(game, weapons, units: 10);
        game.Wait(1);
        Assert.True(weapons.HorizontalNormalizedPosition > 0, "The weapon list was locked.");
        game.Tap(MenuScreens.WeaponBack).Tap(MenuScreens.WeaponScreenButton);
        Assert.Equal(0, weapons.HorizontalNormalizedPosition);
    }
}
