using System.Globalization;
using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Content.Weapons;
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
    /// <summary>The scrolling list that holds the weapon tiles.</summary>
    public const string ListName = "Weapon List";

    /// <summary>The second weapon's price and the last one's, in coins: about three wins and about thirty.</summary>
    public const int FirstPrice = 300;
    public const int LastPrice = 3000;

    /// <summary>Prices are rounded to this many coins.</summary>
    private const int PriceRounding = 50;

    /// <summary>The first weapon is free; the others rise evenly from the first price to the last.</summary>
    public static int Price(int tick)
    {
        if (tick <= 1)
            return 0;
        var share = (tick - 2) / (float)(Keys.FamilySize - 2);
        var coins = FirstPrice + share * (LastPrice - FirstPrice);
        return (int)MathF.Round(coins / PriceRounding) * PriceRounding;
    }

    /// <summary>A tile's picture fits this box, in world units: its long side at most the first, its short side at most the second.</summary>
    private const float PictureLongest = 2.8f;
    private const float PictureShortest = 1.8f;

    /// <summary>
    /// The picture the fight draws the weapon with, its size within a box of the given long and short sides,
    /// and the offset that centres the whole weapon on its object (the art is pinned at the grip); none for a
    /// weapon the fight does not carry.
    /// </summary>
    public static (string Art, Vector2 Size, Vector2 Offset)? PictureOf(
        int weapon,
        float longest = PictureLongest,
        float shortest = PictureShortest
    )
    {
        if (!WeaponPictures.ByWeapon.TryGetValue(weapon, out var art))
            return null;
        var drawn = Arts.Value[art];
        var (longSide, shortSide) = (
            Math.Max(drawn.Width, drawn.Height),
            Math.Min(drawn.Width, drawn.Height)
        );
        var scale = Math.Min(longest / longSide, shortest / shortSide);
        var size = new Vector2(drawn.Width * scale, drawn.Height * scale);
        var offset = new Vector2((drawn.PivotX - 0.5f) * size.X, (drawn.PivotY - 0.5f) * size.Y);
        return (art, size, offset);
    }

    /// <summary>Shown in place of the price on a weapon that is not made yet.</summary>
    public const string ComingSoon = "SOON";

    /// <summary>Letter height of a weapon's name, and the width per letter under which a long name shrinks, in world units.</summary>
    private const float NameSize = 0.38f;
    private const float NameWidth = 5.2f;

    private static readonly Lazy<Dictionary<string, SpriteArt>> Arts = new(() =>
        Flickblade.Content.Art.ArtTable.All().ToDictionary(a => a.Name)
    );

    /// <summary>What the screen hands to the selection marks.</summary>
    public sealed record Built(SceneObject?[] Chosen, SceneObject?[] Ticks);

    public static Built Build(Scene scene, float topRowY)
    {
        var screen = scene.Create(MenuScreens.WeaponScreen, null, active: false);
        screen.Add(new WeaponMyManager());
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
        var list = SetUpTiles.ScrollList(scene, screen, ListName);
        list.Object.Add(new resetpos1 { myscroll = list.View });
        for (var n = 1; n <= Keys.FamilySize; n++)
        {
            var weapon = WeaponTable.OfTick(n);
            var tile = SetUpTiles.Tile(scene, list.Content, $"Weapon Tile {n}", n);
            // A weapon not made yet is shown but cannot be bought or chosen: no coins for nothing.
            var picture = PictureOf(weapon.Number);
            var made = picture is not null;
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
            if (picture is var (art, size, offset))
                Sprite(scene, tile, "Picture", art, new Vector2(0, 0.35f), size, 3)
                    .Get<SpriteView>()!
                    .Offset = offset;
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
