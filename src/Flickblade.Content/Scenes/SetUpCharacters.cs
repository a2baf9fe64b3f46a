/*
 * Builds the character screen of the set-up menu, hidden at first, with a scrolling list of
 * character tiles and a coin store panel behind two tab keys. Build is the single entry point and
 * must run after the blue fighter's preview exists, because it finds that object by name to attach
 * the dressed preview. A character's number, counted from 1, ties together its tile's key, button,
 * figure, name, defence and tick, while the arrays made here count from 0. The two tab keys and
 * the ticks go back to the caller in a Built record.
 */
using System.Globalization;
using System.Numerics;
using Flickblade.Content.Figures;
using Flickblade.Content.Screens;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using static Flickblade.Content.Screens.WorldKit;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The set-up menu's character screen: the fighters tab with the 28 character tiles, each the dressed figure
/// in the player's colour with its name and defence, and the store tab that tells how coins are earned; and
/// the preview of the marked character on the blue fighter's panel.
/// </summary>
public static class SetUpCharacters
{
    /// <summary>The characters' names by number, 1 first.</summary>
    public static readonly string[] Names =
    [
        "ROOKIE",
        "FARMHAND",
        "COURIER",
        "CHEF",
        "SKATER",
        "BOXER",
        "SAILOR",
        "PIRATE",
        "RANGER",
        "COWBOY",
        "MONK",
        "NINJA",
        "MINER",
        "FIREFIGHTER",
        "GLADIATOR",
        "VIKING",
        "PHARAOH",
        "WIZARD",
        "SKELETON",
        "SAMURAI",
        "COMMANDO",
        "DIVER",
        "KNIGHT",
        "YETI",
        "ASTRONAUT",
        "ROBOT",
        "GOLEM",
        "DEMON",
    ];

    /// <summary>
    /// Both tab keys sit at this fixed height, while the headings and the back key follow the
    /// topRowY passed to Build. Changing only one of them shifts the gap between the rows.
    /// </summary>
    public const float TabY = 6.3f;

    /// <summary>Where a tile's dressed figure stands from the tile's centre, and its height, in units.</summary>
    private static readonly Vector2 TileFigureAt = new(0, 0.5f);
    private const float TileFigureHeight = 2.45f;

    /// <summary>The marked character's preview takes the blue panel figure's height and band.</summary>
    private const float PreviewHeight = 5f;
    private const int PreviewOrder = 2;

    /// <summary>The scrolling list that holds the character tiles.</summary>
    public const string ListName = "Character List";

    /// <summary>What the screen hands to the selection marks.</summary>
    public sealed record Built(SceneObject Heroes, SceneObject StoreTab, SceneObject?[] Ticks);

    /// <summary>
    /// Creates the whole screen in one call and leaves it inactive, so other code has to show it.
    /// The topRowY argument places the back key, with the headings 0.4 below it.
    /// </summary>
    public static Built Build(Scene scene, float topRowY)
    {
        var screen = scene.Create(MenuScreens.CharacterScreen, null, active: false);
        screen.Add(new MenuType());
        // The heading names the tab that shows: the fighters, or the coin store.
        var fighters = Text(
            scene,
            screen,
            "Heading",
            "CHOOSE YOUR FIGHTER",
            new Vector2(0, topRowY - 0.4f),
            0.95f
        );
        var storeHeading = Text(
            scene,
            screen,
            "Store Heading",
            "GET MORE COINS",
            new Vector2(0, topRowY - 0.4f),
            0.95f
        );
        // Both headings occupy the same spot, so exactly one should show. The pair of components
        // watches the same store tab key with opposite conditions: this one shows the store
        // heading while the tab is lit, the next shows the fighters heading while it is not. They
        // sit on the screen rather than on the headings, so hiding a heading does not switch off
        // what must show it again.
        screen.Add(new ShownWithTab { TabKeys = [Keys.StoreTab], Target = storeHeading });
        screen.Add(
            new ShownWithTab
            {
                TabKeys = [Keys.StoreTab],
                WhileLit = false,
                Target = fighters,
            }
        );
        var back = RoundKey(
            scene,
            screen,
            MenuScreens.CharacterBack,
            "ui/icon/back",
            new Vector2(-9.4f, topRowY),
            tag: MenuScreens.CharacterBack
        );
        back.Add(new MenuType());
        var heroes = SetUpTiles.SmallKey(
            scene,
            screen,
            MenuScreens.HeroesTabButton,
            "FIGHTERS",
            new Vector2(-2.6f, TabY),
            MenuScreens.HeroesTabButton,
            "ui/tab/plain"
        );
        var store = SetUpTiles.SmallKey(
            scene,
            screen,
            MenuScreens.StoreTabButton,
            "STORE",
            new Vector2(2.6f, TabY),
            MenuScreens.StoreTabButton,
            "ui/tab/plain"
        );
        foreach (var tab in new[] { heroes, store })
        {
            // The picture and the collider are resized together so that the touch area matches
            // what is drawn. SmallKey has to supply both components, or this fails on a null
            // reference.
            tab.Get<SpriteView>()!.Size = TabSize;
            tab.Get<Flickblade.Platform.Physics.BoxCollider>()!.Size = TabSize;
        }

        var ticks = new SceneObject?[Keys.FamilySize];
        var locks = new List<LockedItems>();
        var list = SetUpTiles.ScrollList(scene, screen, ListName);
        list.Object.Add(new resetpos { myscroll = list.View });
        // Keys' arrays are read by the character's number, while Names and ticks are read one
        // lower. For n = 8 the tile uses Keys.Character[8], Names[7], which is "PIRATE", and
        // ticks[7]. Names therefore needs at least Keys.FamilySize entries, or Build throws an
        // index error.
        for (var n = 1; n <= Keys.FamilySize; n++)
        {
            var tile = SetUpTiles.Tile(scene, list.Content, Keys.Character[n], n, touchArea: false);
            tile.Tag = Keys.Character[n];
            SetUpTiles.PressedOnRelease(scene, tile);
            // The "Touch" child must exist by now, so this stays after the calls that prepare the
            // tile; without it the lookup gives null and Build fails here.
            tile.FindChild("Touch")!.Add(new CharacterButton { Character = n });
            OutfitDoll.Build(scene, tile, "Figure", n, TileFigureAt, TileFigureHeight, 3);
            Text(scene, tile, "Name", Names[n - 1], new Vector2(0, -1.0f), 0.4f, 4);
            // The invariant culture keeps a decimal point on every device: a factor of 1 reads
            // "1.0", where some regional settings would give "1,0".
            var defence = CharacterDefence.Factor(n).ToString("0.0", CultureInfo.InvariantCulture);
            var line = Text(
                scene,
                tile,
                "Defence",
                $"DEFENCE {defence}",
                new Vector2(0, -1.45f),
                0.3f,
                4
            );
            line.Get<WorldText>()!.Color = Palette.Gold;
            ticks[n - 1] = SetUpTiles.Tick(scene, tile, Keys.Tick[n]);
            // Order 5 puts the padlock in front of the figure at 3 and the texts at 4. It is
            // centred on the same point as the figure.
            var padlock = Sprite(
                scene,
                tile,
                "Lock",
                "ui/padlock",
                new Vector2(0, 0.5f),
                new Vector2(1.4f, 1.4f),
                5
            );
            locks.Add(new LockedItems { lockImg = padlock });
        }
        // The padlocks are in character order, so the entry at index 0 belongs to character 1.
        // Keep the list in step with the tiles if the loop changes.
        screen.Add(new CharacterLockingSystem { lockitems = locks });
        // When the scene has no blue preview, the dressed preview is skipped and the rest of the
        // screen is still built. The outline is looked up separately and may be passed on as null.
        if (scene.FindAny(MenuNames.BluePreview) is { } plain)
            OutfitPreview.Build(
                scene,
                plain,
                PreviewHeight,
                PreviewOrder,
                scene.FindAny(MenuNames.BlueOutline)
            );

        var pack = scene.Create(MenuScreens.StorePanel, screen, active: false);
        pack.Add(new MenuType());
        // The panel's contents are placed relative to this point, so the title at 3.6 ends up at
        // 1.8 on the screen. The board, 11 high, reaches up to 3.7 and so stays below the tab keys
        // at 6.3.
        pack.LocalPosition = new Vector2(0, -1.8f);
        Sprite(scene, pack, "Board", "ui/panel/large", Vector2.Zero, new Vector2(20, 11));
        Text(scene, pack, "Title", "COIN STORE", new Vector2(0, 3.6f), 1.1f);
        Sprite(scene, pack, "Coin", "ui/coin", new Vector2(0, 1.3f), new Vector2(2, 2), 2);
        Text(
            scene,
            pack,
            "Line 1",
            "Every fight you win brings coins.",
            new Vector2(0, -1.1f),
            0.6f,
            2,
            FontFace.Body
        );
        Text(
            scene,
            pack,
            "Line 2",
            "Spend them on weapons in the weapon screen.",
            new Vector2(0, -2.1f),
            0.6f,
            2,
            FontFace.Body
        );
        Text(
            scene,
            pack,
            "Line 3",
            "Every fighter is free to play from the start.",
            new Vector2(0, -3.1f),
            0.6f,
            2,
            FontFace.Body
        );
        VideoRewardButtons.AddCoins(scene, pack);
        return new Built(heroes, store, ticks);
    }
}
