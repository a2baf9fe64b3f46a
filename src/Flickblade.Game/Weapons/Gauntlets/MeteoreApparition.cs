using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Gauntlets;

/// <summary>Drops blocks from the sky at a steady beat while a gauntlet's meteor rain has it switched on.</summary>
public class MeteoreApparition : Component
{
    /// <summary>World height the blocks fall from, in units.</summary>
    public const float DropHeight = 40f;

    /// <summary>Seconds before the first drop and between drops.</summary>
    public float fireTime = 10f;

    /// <summary>Range of a block's horizontal offset from the spawner, in units.</summary>
    public float MinPosition,
        MaxPosition;

    /// <summary>The falling blocks, made hidden with the scene; a hidden one is free to fall again.</summary>
    public List<SceneObject?> blocs = new();

    /// <summary>The offset drawn by the last drop, in units.</summary>
    public float xpos;

    /// <summary>Drops are on.</summary>
    public bool Enable;

    protected override void OnStart() => CallRepeating(CreaBlocs, fireTime, fireTime);

    /// <summary>The repeated drop, by its name: one free block falls from above, or none when all are falling.</summary>
    public void CreaBlocs()
    {
        if (!Enable)
            return;
        xpos = Random.Range(MinPosition, MaxPosition);
        if (Drive.EffectPool.Take(blocs) is { } block)
            Drive.EffectPool.Place(
                block,
                new System.Numerics.Vector2(Object.Position.X + xpos, DropHeight),
                Object.Rotation
            );
    }
}
