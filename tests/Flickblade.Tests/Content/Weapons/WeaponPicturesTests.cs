/*
 * Gathers the art names of each weapon's sprites from a running duel, then loads the menu and
 * checks that each weapon tile's picture is among them.
 */
using Flickblade.Game.Fighters;
using Flickblade.Game.Weapons;
using Flickblade.Platform.Drawing;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Weapons;

public sealed class WeaponPicturesTests
{
    [Fact]
    public void Every_weapon_tile_shows_a_picture_that_the_fight_draws_that_weapon_with()
    {
        var run = HeldWeaponDuel.Start(1);
        HeldWeaponDuel.Frames(run, 1);
        var arms = run.Scene.FindFirst<WeaponManager>()!;
        // Keyed by tick, from 1 to TickCount. Inactive sprites count too, so weapons that are not
        // in hand in this duel are covered as well.
        var drawn = new Dictionary<int, HashSet<string>>();
        for (var tick = 1; tick <= WeaponTable.TickCount; tick++)
            drawn[tick] = WeaponTable
                .OfTick(tick)
                .Objects(red: false)
                .SelectMany(name =>
                    arms.Objects[name].GetAllInChildren<SpriteView>(includeInactive: true)
                )
                .Select(s => s.Art)
                .ToHashSet();

        run.LoadScene("Menu");
        HeldWeaponDuel.Frames(run, 1);
        for (var tick = 1; tick <= WeaponTable.TickCount; tick++)
        {
            var tile = run.Scene.FindAny($"Weapon Tile {tick}")!;
            // Single throws unless the tile has exactly one child named Picture.
            var picture = tile.Children.Single(c => c.Name == "Picture").Get<SpriteView>()!;
            Assert.Contains(picture.Art, drawn[tick]);
        }
    }
}
