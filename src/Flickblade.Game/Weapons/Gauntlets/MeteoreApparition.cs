using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Gauntlets;

/// <summary>Drops blocks from the sky at a steady beat while a gauntlet's meteor rain has it switched on.</summary>
public class MeteoreApparition : Component
{
    /// <summary>World height the blocks fall from, in units.</summary>
    public const float DropHeight = 40f;

    /// <summary>
    /// A solid this far above the spawner, or higher, is a roof: the blocks start under it, so that they fall
    /// on the fighters and not on its top. Lower solids are platforms that the blocks fall onto.
    /// </summary>
    public const float RoofAbove = 10f;

    /// <summary>Room left between a roof and a block that starts under it, in units.</summary>
    public const float UnderRoof = 1.5f;

    /// <summary>Step of the search for a roof, in units.</summary>
    private const float SearchStep = 0.5f;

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
                new System.Numerics.Vector2(
                    Object.Position.X + xpos,
                    StartHeight(Object.Position.X + xpos)
                ),
                Object.Rotation
            );
    }

    /// <summary>
    /// The drop height, or just under the lowest roof that hangs over <paramref name="x"/> at that height or
    /// below: the arena's ceiling at the drop height itself, or a cave's rock, would catch a block at once.
    /// </summary>
    public float StartHeight(float x)
    {
        var found = new List<Platform.Physics.Collider>();
        for (var y = Object.Position.Y + RoofAbove; y <= DropHeight + SearchStep; y += SearchStep)
        {
            found.Clear();
            Scene.Physics.OverlapPointAll(new System.Numerics.Vector2(x, y), found);
            if (found.Exists(Solid))
                return Math.Min(DropHeight, y - UnderRoof);
        }
        return DropHeight;
    }

    /// <summary>A part of the arena that stops a block: not a trigger, and on nothing that moves by itself.</summary>
    private static bool Solid(Platform.Physics.Collider c) =>
        !c.IsTrigger
        && c.Object.Get<Platform.Physics.Body>()
            is null
                or { Kind: Platform.Physics.BodyKind.Static };
}
