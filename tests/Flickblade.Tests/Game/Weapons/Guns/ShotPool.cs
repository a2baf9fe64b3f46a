using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Tests.Game.Weapons.Guns;

/// <summary>Hidden weightless shots for a stand-in weapon, far from it so they touch nothing.</summary>
internal static class ShotPool
{
    public static SceneObject Shot(Scene scene, string name)
    {
        var o = scene.Create(name, active: false);
        o.Add(
            new Body
            {
                Mass = 0.05f,
                Inertia = 0.01f,
                GravityScale = 0,
            }
        );
        return o;
    }

    public static List<SceneObject?> Pool(Scene scene, string name, int count) =>
        Enumerable.Range(0, count).Select(i => (SceneObject?)Shot(scene, $"{name} {i}")).ToList();

    /// <summary>How many of <paramref name="pool"/> are out.</summary>
    public static int Out(IEnumerable<SceneObject?> pool) => pool.Count(o => o!.ActiveSelf);
}
