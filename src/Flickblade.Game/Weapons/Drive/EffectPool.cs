using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Drive;

/// <summary>Taking an effect object from a pool and placing it: effects are shown and hidden, never made or destroyed.</summary>
public static class EffectPool
{
    /// <summary>The first object, in list order, that is not shown in the scene; null when all are busy.</summary>
    public static SceneObject? Take(IReadOnlyList<SceneObject?> pool)
    {
        for (var i = 0; i < pool.Count; i++)
            if (pool[i] is { Alive: true, ActiveInScene: false } o)
                return o;
        return null;
    }

    /// <summary>
    /// Puts <paramref name="effect"/> at a world pose and shows it, so its switch-on rules start it
    /// afresh there; what the caller writes afterwards overrides them.
    /// </summary>
    public static SceneObject Place(SceneObject effect, Vector2 position, float rotation)
    {
        effect.SetPose(position, rotation);
        effect.SetActive(true);
        return effect;
    }

    /// <summary>Places <paramref name="effect"/> where <paramref name="at"/> is and as it is turned.</summary>
    public static SceneObject PlaceAt(SceneObject effect, SceneObject at) =>
        Place(effect, at.Position, at.Rotation);
}
