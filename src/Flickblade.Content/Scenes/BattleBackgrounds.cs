using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The far skylines behind the arenas, carried by the camera: one for versus fights, shown from the
/// start, and one for each survival layout, hidden until the sound player shows the layout's.
/// </summary>
public static class BattleBackgrounds
{
    /// <summary>Below the arenas' own far strips, above the sky.</summary>
    private const int Order = 2;

    /// <summary>Where the skylines sit under the camera's centre, in world units.</summary>
    private static readonly Vector2 At = new(0, -6);

    /// <summary>The versus skyline before the sound player fits it to the view: 2.1 units per 6 of view size.</summary>
    private static readonly Vector2 VersusSize = new(12, 1.9f);

    /// <summary>The survival skylines keep the size the versus one takes in the duel's view.</summary>
    private static readonly Vector2 SurvivalSize = new(42, 6.6f);

    /// <summary>Each survival layout's art and tint, in layout order.</summary>
    private static readonly (string Art, Rgba Tint)[] SurvivalArt =
    [
        ("cave/far", Rgba.White),
        ("ice/far", Rgba.White),
        ("roofs/far", Rgba.White),
        ("meadow/hills", new Rgba(0.75f, 0.7f, 0.9f, 1f)),
        ("cave/far", new Rgba(0.9f, 0.6f, 0.55f, 1f)),
    ];

    /// <summary>The versus skyline's object, whose picture the arena laid under it sets to its own far strip.</summary>
    public const string VersusName = "Versus Background";

    public sealed record Parts(SceneObject Versus, SceneObject[] Survival);

    public static Parts Build(Scene scene, SceneObject camera)
    {
        var versus = Skyline(
            scene,
            camera,
            VersusName,
            "meadow/hills",
            VersusSize,
            Rgba.White,
            true
        );
        var survival = SurvivalArt
            .Select(
                (a, i) =>
                    Skyline(
                        scene,
                        camera,
                        $"Survival Background {i}",
                        a.Art,
                        SurvivalSize,
                        a.Tint,
                        false
                    )
            )
            .ToArray();
        return new Parts(versus, survival);
    }

    private static SceneObject Skyline(
        Scene scene,
        SceneObject camera,
        string name,
        string art,
        Vector2 size,
        Rgba tint,
        bool shown
    )
    {
        var o = scene.Create(name, camera, shown);
        o.LocalPosition = At;
        o.Add(
            new SpriteView
            {
                Art = art,
                Size = size,
                Color = tint,
                SortingLayer = "Background",
                Order = Order,
            }
        );
        return o;
    }
}
