using System.Globalization;
using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The set-up menu's weapon screen: 28 weapon tiles with their pictures; a locked weapon shows its padlock and
/// price until it is bought, and the chosen one is framed and ticked.
/// </summary>
public static class SetUpWeapons
{
    public const float FirstRowY = 4.6f;

    /// <summary>Coins per price step: weapons 2 to 4 cost one step, 5 to 8 two, up to 25 to 28 at seven.</summary>
    public const int PriceStep = 100;

    public static int Price(int tick) => tick == 1 ? 0 : PriceStep * ((tick + 3) / 4);

    /// <summary>Pictures by weapon name; a weapon without one shows its name alone.</summary>
    private static readonly Dictionary<string, (string Art, Vector2 Size)> Pictures = new()
    {
        ["Sword"] = ("weapon/sword", new(0.45f, 2.8f)),
        ["Hammer"] = ("weapon/hammer", new(0.85f, 2.5f)),
        ["Axe"] = ("weapon/axe", new(1.1f, 2.6f)),
        ["Gun"] = ("weapon/gun", new(1.1f, 2.1f)),
        ["Sniper"] = ("weapon/sniper", new(0.7f, 2.5f)),
        ["Portal Gun"] = ("weapon/portalgun", new(1.2f, 2f)),
        ["Bazooka"] = ("weapon/bazooka", new(0.85f, 2.5f)),
        ["Bomb"] = ("weapon/bomb", new(1.3f, 1.9f)),
        ["Bow"] = ("weapon/bow", new(2.8f, 0.9f)),
        ["Ice cream"] = ("weapon/ice-cream", new(0.9f, 2.3f)),
        ["Katana"] = ("weapon/katana", new(0.35f, 2.8f)),
        ["Circular Saw"] = ("weapon/saw", new(0.7f, 2.5f)),
        ["Spear"] = ("weapon/spear", new(0.45f, 2.8f)),
        ["Shuriken"] = ("weapon/shuriken", new(1.3f, 1.5f)),
        ["Flail"] = ("weapon/flail-head", new(1.5f, 1.5f)),
        ["Dagger"] = ("weapon/dagger", new(0.6f, 2.5f)),
        ["Lance"] = ("weapon/lance", new(0.4f, 2.8f)),
        ["Boot"] = ("weapon/boot", new(1.5f, 2.1f)),
        ["Shield"] = ("weapon/shield", new(2.4f, 1.5f)),
        ["Boomerang"] = ("weapon/boomerang", new(1.8f, 1.8f)),
        ["Scepter"] = ("weapon/scepter", new(0.5f, 2.7f)),
        ["Guitar"] = ("weapon/guitar", new(1.1f, 2.8f)),
        ["Pickaxe"] = ("weapon/pickaxe", new(1.6f, 2.6f)),
        ["Infinity Gauntlet"] = ("weapon/infinity-gauntlet", new(1.4f, 1.9f)),
        ["Lightsaber"] = ("weapon/lightsaber", new(0.4f, 2.8f)),
        ["Battle axe"] = ("weapon/battle-axe", new(1.5f, 2.6f)),
        ["Sickle"] = ("weapon/sickle", new(2.2f, 2.8f)),
        ["Grapnel"] = ("weapon/grapnel", new(0.9f, 2.2f)),
        ["Gauntlet"] = ("weapon/glove", new(1.5f, 1.6f)),
    };

    /// <summary>Shown in place of the price on a weapon that is not made yet.</summary>
    public const string ComingSoon = "SOON";

    /// <summary>Letter height of a weapon's name, and the width per letter under which a long name shrinks, in world units.</summary>
    private const float NameSize = 0.38f;
    private const float NameWidth = 5.2f;

    private static readonly Lazy<Dictionary<string, Vector2>> Pivots = new(() =>
        Flickblade
            .Content.Art.ArtTable.All()
            .ToDictionary(a => a.Name, a => new Vector2(a.PivotX, a.PivotY))
    );

    /// <summary>What the screen hands to the selection marks.</summary>
    public sealed record Built(SceneObject?[] Chosen, SceneObject?[] Ticks);

    public static Built Build(Scene scene, float topRowY)
    {
        var screen = scene.Create(MenuScreens.WeaponScreen, null, active: false);
        screen.Add(new MenuType());
        Text(scene, screen, "Heading", "CHOOSE YOUR WEAPON", new Vector2(0, topRowY - 0.4f), 0.95f);
        var back = RoundKey(
            scene,
            screen,
            MenuScreens.WeaponBack,
            "ui/icon/back",
            new Vector2(-9.4f, topRowY),
            tag: MenuScreens.WeaponBack
        );
        back.Add(new MenuType());
        back.SetActive(false);

        var chosen = new SceneObject?[Keys.FamilySize];
        var ticks = new SceneObject?[Keys.FamilySize];
        var locks = new List<LockedWeapons>();
        for (var n = 1; n <= Keys.FamilySize; n++)
        {
            var weapon = WeaponTable.OfTick(n);
            var tile = SetUpTiles.Tile(
                scene,
                screen,
                $"Weapon Tile {n}",
                SetUpTiles.Place(n, FirstRowY)
            );
            // A weapon not made yet is shown but cannot be bought or chosen: no coins for nothing.
            var made = Pictures.ContainsKey(weapon.Name);
            if (made)
                tile.Add(new WeaponButton { Weapon = n });
            var frame = Sprite(
                scene,
                tile,
                "Chosen",
                "ui/panel/small",
                Vector2.Zero,
                SetUpTiles.TileSize + new Vector2(0.4f, 0.4f),
                0,
                active: false
            );
            frame.Get<SpriteView>()!.Color = Palette.Gold;
            chosen[n - 1] = frame;
            if (Pictures.TryGetValue(weapon.Name, out var picture))
            {
                var view = Sprite(
                        scene,
                        tile,
                        "Picture",
                        picture.Art,
                        new Vector2(0, 0.35f),
                        picture.Size,
                        3
                    )
                    .Get<SpriteView>()!;
                // The weapons' art is pinned at the grip; a tile shows the whole weapon round its middle.
                var pivot = Pivots.Value[picture.Art];
                view.Offset = new Vector2(
                    (pivot.X - 0.5f) * picture.Size.X,
                    (pivot.Y - 0.5f) * picture.Size.Y
                );
            }
            var word = weapon.Name.ToUpperInvariant();
            Text(
                scene,
                tile,
                "Name",
                word,
                new Vector2(0, -1.25f),
                MathF.Min(NameSize, NameWidth / word.Length),
                8
            );
            ticks[n - 1] = SetUpTiles.Tick(scene, tile, Keys.WeaponTick[n]);
            var padlock = scene.Create("Lock", tile);
            var shade = Sprite(
                scene,
                padlock,
                "Shade",
                "ui/panel/small",
                Vector2.Zero,
                SetUpTiles.TileSize,
                5
            );
            shade.Get<SpriteView>()!.Color = Palette.Ink.WithAlpha(0.45f);
            Sprite(
                scene,
                padlock,
                "Padlock",
                "ui/padlock",
                new Vector2(0, 0.55f),
                new Vector2(1.3f, 1.3f),
                6
            );
            if (made)
                Sprite(
                    scene,
                    padlock,
                    "Coin",
                    "ui/coin",
                    new Vector2(-0.6f, -0.6f),
                    new Vector2(0.6f, 0.6f),
                    6
                );
            Text(
                scene,
                padlock,
                "Price",
                made ? Price(n).ToString(CultureInfo.InvariantCulture) : ComingSoon,
                new Vector2(made ? 0.25f : 0, -0.6f),
                0.45f,
                7
            );
            locks.Add(new LockedWeapons { lockWeaponImg = padlock, Weaponprice = Price(n) });
        }
        screen.Add(new WeaponLockSystem { lockweaponitems = locks });
        return new Built(chosen, ticks);
    }
}
