/*
 * Checks the accessory table against the unlock bits and the art table, then checks accessories on
 * live figures. Walk plays one fixed input script on a figure with or without accessories, so the
 * two end positions can be compared exactly. Duel starts the real fight scene, sets a choice for
 * each side on the menu controller and reloads, so the fight is built from those choices.
 */
using System.Numerics;
using Flickblade.Content;
using Flickblade.Content.Art;
using Flickblade.Content.Figures;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Fighters;
using Flickblade.Game.Menus;
using Flickblade.Game.Weapons.Drive;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Input;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Content.Figures;

/// <summary>The accessories: what unlocks each, and that wearing one changes how a figure looks and nothing else.</summary>
public sealed class AccessoryTests
{
    [Fact]
    public void Every_winnable_skin_bit_opens_an_accessory_and_none_shows_no_picture()
    {
        var rows = AccessoryTable.Rows;
        // Row n must carry Number n, because rows are fetched by indexing with the accessory
        // number, as Rows[2] is further down.
        Assert.Equal(Enumerable.Range(0, AccessoryTable.Count), rows.Select(r => r.Number));
        var none = rows[AccessoryTable.None];
        Assert.Equal(("", 0), (none.Art, none.UnlockNum));
        // SkinBitsEnd is exclusive: the last bit that needs an accessory is the one before it.
        for (var bit = GameManager.FirstWinnableSkin; bit < GameManager.SkinBitsEnd; bit++)
            Assert.Contains(rows, r => r.UnlockNum == bit);
        // Bits 0 to 30 lie below the sign bit of a 32-bit int.
        Assert.All(rows, r => Assert.InRange(r.UnlockNum, 0, 30));
        // The first row is left out, since an empty picture name would fail the art table lookup
        // below.
        var pictures = rows.Skip(1).Select(r => r.Art).ToList();
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
        var art = ArtTable.All().Select(a => a.Name).ToHashSet();
        Assert.All(pictures, p => Assert.Contains(p, art));
    }

    /// <summary>A figure on a floor that walks right for a while; every body's place afterwards.</summary>
    private static (Vector2[] Places, FigureParts Figure, GameRun Run) Walk(bool dressed)
    {
        // Both are filled in by the scene-building callback, so they are usable only once Bare.Run
        // has called it.
        FigureParts figure = null!;
        StickControl stick = null!;
        var run = Bare.Run(
            s =>
            {
                s.Create(GameManager.ObjectName).Add(new GameManager { OnePlayer = true });
                var floor = s.Create("Sol");
                floor.Tag = "sol";
                floor.Position = new Vector2(0, -1);
                floor.Add(new BoxCollider { Size = new Vector2(400, 2), Friction = 0.4f });
                var left = s.Create("Left").Add(new StickControl { Side = StickSide.Left });
                stick = s.Create("Right").Add(new StickControl { Side = StickSide.Right });
                figure = FigureRig.Build(
                    s,
                    Fighter.First,
                    Vector2.Zero,
                    Flickblade.Content.Weapons.SwordRig.Factory,
                    left,
                    stick
                );
                if (dressed)
                {
                    // Put hangs the whole set of accessories on the head, and the loop then shows
                    // only number 7. Hidden marks are included in the search, as otherwise one
                    // that starts inactive could not be switched on.
                    AccessoryRig.Put(s, figure, Fighter.First);
                    foreach (var mark in s.FindAll<SkinBleu>(includeInactive: true))
                        mark.Object.SetActive(mark.num == 7);
                }
            },
            new List<string>(),
            FigureLayers.Fight(new LayerMatrix(), 0)
        );
        // Set after the run is built because the controller turns left-handed when created, and
        // the keys pressed below belong to the right stick.
        GameManager.Find(run.Scene)!.LeftUser = false;
        run.Input.KeyDown(StickKey.RightRight);
        // 150 frames of 0.02 s are 3 s of walking; the 50 after the key is released add 1 s of
        // coming to rest.
        run.Frames(150, 0.02);
        run.Input.KeyUp(StickKey.RightRight);
        run.Frames(50, 0.02);
        return (figure.Bodies.Select(b => b.BodyPosition).ToArray(), figure, run);
    }

    [Fact]
    public void A_worn_accessory_leaves_the_figure_moving_exactly_as_it_would_bare_headed()
    {
        var (bare, _, _) = Walk(dressed: false);
        var (dressed, figure, run) = Walk(dressed: true);
        // Guards the comparison below: two figures that never moved would match without proving
        // anything.
        Assert.True(bare[1].X > 1f, $"the figure walked only to {bare[1]}");
        // Exact equality, with no tolerance, works because both runs get the same steps and input.
        // An accessory that added mass or contact would shift some body.
        Assert.Equal(bare, dressed);
        Assert.Empty(run.Faults);
        // Counts hidden accessories as well as the shown one, so the checks below cover the full
        // set under the head.
        var worn = figure.Head.Object.Children.Where(c => c.Get<SkinBleu>() is not null).ToList();
        Assert.Equal(AccessoryTable.Count, worn.Count);
        Assert.All(
            worn,
            o =>
            {
                Assert.Null(o.Get<Body>());
                Assert.Null(o.Get<Collider>());
                Assert.Equal("", o.Tag);
                Assert.Equal(figure.Head.Object.Layer, o.Layer);
            }
        );
    }

    private static GameRun Duel(int blue, int red)
    {
        // The first frame brings up a menu controller to hold the choices. They take effect
        // through ReloadScene, so they have to outlive the scene they were set in, and the 60
        // frames after it let the new fight set itself up.
        var run = new GameRun(
            new RunOptions
            {
                Scenes = GameContent.Scenes(Flickblade.Content.Scenes.Duel.Name),
                Store = new DictionaryStore(),
                Art = GameContent.Art(),
                Layers = GameContent.Layers(),
                Log = GameLog.Recording(new List<string>()),
            }
        );
        run.Frames(1);
        var menu = GameManager.Find(run.Scene)!;
        menu.AccesorieB = blue;
        menu.AccesorieR = red;
        run.ReloadScene();
        run.Frames(60);
        return run;
    }

    [Fact]
    public void The_fight_puts_each_side_chosen_accessory_on_its_head_locked_or_not_and_it_ghosts_with_the_figure()
    {
        var run = Duel(blue: 2, red: 29);
        // The unlock state is still the default, so the accessories seen below were not made
        // available by unlocking them first.
        Assert.Equal(Keys.SkinsDefault, GameManager.Find(run.Scene)!.SkinNumber);
        // The other accessories may hang on the head too; ActiveSelf narrows the list to the one
        // that is switched on.
        string[] Worn(string head) =>
            run
                .Scene.FindAny(head)!
                .Children.Where(c => c.ActiveSelf && c.Name.StartsWith("Accessory"))
                .Select(c => c.Name)
                .ToArray();
        Assert.Equal(["Accessory 2"], Worn("Tete"));
        Assert.Equal(["Accessory 29"], Worn("Tete (3)"));
        var cap = run.Scene.FindAny("Tete")!.Children.Single(c => c.Name == "Accessory 2");
        var picture = cap.Get<SpriteView>()!;
        Assert.Equal(AccessoryTable.Rows[2].Art, picture.Art);

        // The ghost is started on the figure's root, so the alpha change shows that it reaches
        // pictures hung on the head, and End must bring them back to full opacity.
        var ghost = new FighterGhost();
        ghost.Begin(run.Scene.FindAny("Perso")!);
        Assert.Equal(FighterGhost.GhostAlpha, picture.Color.A);
        ghost.End();
        Assert.Equal(1f, picture.Color.A);
        Assert.Empty(run.Faults);
    }
}
