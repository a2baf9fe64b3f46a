using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Arenas;

/// <summary>Small scenes for the hazard tests: steps of 0.02 s, touches delivered by hand.</summary>
internal static class HazardFixture
{
    public const float Step = 0.02f;

    public static void Steps(this GameRun run, int count) => run.Frames(count, Step);

    /// <summary>A contact as the physics would report it to <paramref name="own"/>.</summary>
    public static Contact Touch(Collider own, Collider other) =>
        new(own, other, [other.Object.Position], 1, Vector2.UnitY, Vector2.Zero);

    /// <summary>A floating part of a figure: a body that ignores gravity, with a small box.</summary>
    public static SceneObject Part(
        Scene scene,
        SceneObject figure,
        string name,
        Vector2 at,
        int layer
    )
    {
        var o = scene.Create(name, figure);
        o.Layer = layer;
        o.Position = at;
        o.Add(
            new Body
            {
                Mass = 1,
                Inertia = 0.1f,
                GravityScale = 0,
            }
        );
        o.Add(new BoxCollider { Size = new Vector2(0.4f, 0.4f) });
        return o;
    }
}
