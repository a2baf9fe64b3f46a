using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Ink;

/// <summary>
/// A piece of hardened ink. As a crate it evens its sides into a square, then shrinks until its side is 5
/// or less; as a bar it keeps its shape.
/// </summary>
public class solidInk : Component, IPhysicsStep
{
    /// <summary>Sides closer than this count as a square.</summary>
    public const float SquareTolerance = 0.1f;

    /// <summary>Each step the sides close this share of their difference each.</summary>
    public const float EveningShare = 0.25f;

    /// <summary>A square crate shrinks while its side is above this.</summary>
    public const float LargestSide = 5f;

    /// <summary>Shrink per step that a square crate starts with.</summary>
    public const float StartShrink = 0.5f;

    /// <summary>The scale the piece gives itself.</summary>
    public float xDim,
        yDim;

    /// <summary>Shrink of a square crate per step, in scale units.</summary>
    public float DimChanger;

    /// <summary>The crate look.</summary>
    public SpriteView? Box;

    /// <summary>The bar look.</summary>
    public SpriteView? barAcier;

    protected override void OnStart() => DimChanger = StartShrink;

    /// <summary>A crate starts from the size it was made at, so one made square keeps it.</summary>
    protected override void OnSwitchedOn()
    {
        xDim = Object.LocalScale.X;
        yDim = Object.LocalScale.Y;
    }

    public void OnPhysicsStep()
    {
        var s = Object.LocalScale;
        if (MathF.Abs(MathF.Abs(s.X) - MathF.Abs(s.Y)) > SquareTolerance)
        {
            var d = MathF.Abs(s.X - s.Y) * EveningShare;
            xDim = s.X > s.Y ? s.X - d : s.X + d;
            yDim = s.Y > s.X ? s.Y - d : s.Y + d;
        }
        else if (xDim > LargestSide)
            xDim = yDim = xDim - DimChanger;
        Object.LocalScale = new Vector2(xDim, yDim);
    }
}
