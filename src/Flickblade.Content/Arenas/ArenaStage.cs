using System.Numerics;
using Flickblade.Game.Arenas;
using Flickblade.Game.FightCamera;
using Flickblade.Game.Fighters;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Content.Arenas;

/// <summary>
/// What every arena shares in the fight scene: the backdrop band under the camera, the clouds and the
/// sun that some maps show, the unseen bounds, the bottom of the world, and the templates of the catalogue's maps.
/// </summary>
public static class ArenaStage
{
    /// <summary>Every arena stays within this distance of the middle.</summary>
    public const float HalfWidth = 47;

    /// <summary>Height of the shared bounds' tops, well above a power jump.</summary>
    public const float LimitTop = 40;

    /// <summary>Where the bounds start below the ground.</summary>
    public const float Bottom = -12;

    /// <summary>A fighter whose head sinks below this has fallen out of the arena.</summary>
    public const float AbyssY = -30;

    /// <summary>Where the fight camera starts; the parallax strips are placed for it.</summary>
    public static readonly Vector2 CameraStart = new(0, 5);

    /// <summary>How far above and below the view the band reaches, in units.</summary>
    private const float BandMargin = 4;

    private static readonly Vector2 SunAt = new(-10, 12);

    /// <summary>The stage's parts that the set-up wires.</summary>
    public sealed record Parts(
        LineView Band,
        SceneObject Clouds,
        SceneObject Sun,
        List<SceneObject> Limits,
        Template?[] Maps
    );

    public static Parts Build(Scene scene, SceneObject camera, float viewHalfHeight)
    {
        var band = Band(scene, camera, viewHalfHeight);
        var clouds = Clouds(scene);
        var sun = scene.Create("Soleil", active: false);
        sun.Position = SunAt;
        sun.Add(
            new SpriteView
            {
                Art = "meadow/sun",
                SortingLayer = "Background",
                Order = 1,
            }
        );
        LevelBackdrop(scene, camera);
        var limits = new List<SceneObject> { Limit(scene, -1), Limit(scene, 1), Ceiling(scene) };
        Abyss(scene);
        return new Parts(band, clouds, sun, limits, ArenaCatalog.Templates());
    }

    /// <summary>The sky band's object.</summary>
    public const string BandName = "SwordCharge";

    /// <summary>The two-colour sky: a wide line down the view, under the camera so it always fills it.</summary>
    private static LineView Band(Scene scene, SceneObject camera, float viewHalfHeight)
    {
        var o = scene.Create(BandName, camera);
        o.LocalScale = new Vector2(1, (viewHalfHeight + BandMargin) * 2);
        o.Add(new FillsViewHeight { Margin = BandMargin });
        var line = o.Add(
            new LineView
            {
                WorldSpace = false,
                StartWidth = 200,
                EndWidth = 200,
                SortingLayer = "Background",
                Order = -10,
            }
        );
        // The start colour is the top of the sky.
        line.SetPoint(0, new Vector2(0, 0.5f));
        line.SetPoint(1, new Vector2(0, -0.5f));
        return line;
    }

    /// <summary>
    /// The sky picture of the arena's theme, blank until the arena gives it one; it hangs behind the
    /// clouds and the strips and drifts after the camera, so it seems farther than all of them.
    /// </summary>
    private static void LevelBackdrop(Scene scene, SceneObject camera)
    {
        var o = scene.Create(LevelBackground.BackdropName);
        o.Position = CameraStart;
        o.Add(new SpriteView { SortingLayer = "Background", Order = 0 });
        o.Add(new MainCameraFollower { Joueur = camera });
        var moon = scene.Create(SkylineOfTheme.MoonName, o);
        moon.LocalPosition = SkylineOfTheme.MoonAt;
        moon.Add(new SpriteView { SortingLayer = "Background", Order = 1 });
    }

    private static SceneObject Clouds(Scene scene)
    {
        var clouds = scene.Create("NuageSystem", active: false);
        (string Art, Vector2 At)[] shapes =
        [
            ("meadow/cloud-1", new(-3, 13)),
            ("meadow/cloud-2", new(7, 11.5f)),
            ("meadow/cloud-3", new(16, 13.5f)),
            ("meadow/cloud-2", new(-20, 12)),
        ];
        foreach (var (art, at) in shapes)
        {
            var o = scene.Create("Nuage", clouds);
            o.Position = at - CameraStart * 0.9f;
            o.Add(
                new SpriteView
                {
                    Art = art,
                    SortingLayer = "Background",
                    Order = 2,
                }
            );
            o.Add(new Parralax { Speed = -0.9f / GameClock.StepSeconds });
        }
        return clouds;
    }

    private static SceneObject Limit(Scene scene, int side)
    {
        var height = LimitTop - Bottom;
        var limit = scene.Create(side < 0 ? "Limite Gauche" : "Limite Droite");
        limit.Layer = Layer.Ground;
        limit.Position = new Vector2(side * (HalfWidth + 0.5f), Bottom + height / 2);
        limit.Add(new BoxCollider { Size = new Vector2(1, height) });
        return limit;
    }

    private static SceneObject Ceiling(Scene scene)
    {
        var ceiling = scene.Create("Limite Haut");
        ceiling.Layer = Layer.Ground;
        ceiling.Position = new Vector2(0, LimitTop + 0.5f);
        ceiling.Add(new BoxCollider { Size = new Vector2(HalfWidth * 2 + 2, 1) });
        return ceiling;
    }

    /// <summary>How far the bottom of the world reaches to each side of the middle: under the longest survival floor too.</summary>
    private const float AbyssHalfWidth = 400;

    /// <summary>The bottom of the world: whatever falls out of an arena loses there, colliders or not.</summary>
    private static void Abyss(Scene scene)
    {
        var abyss = scene.Create("Abime");
        abyss.Layer = Layer.Ground;
        abyss.Position = new Vector2(0, AbyssY);
        abyss.Add(new BoxCollider { Size = new Vector2(AbyssHalfWidth * 2, 2), IsTrigger = true });
        abyss.Add(new endgame());
        abyss.Add(new Abyss());
    }
}
