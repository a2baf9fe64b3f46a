using System.Numerics;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>The shield bubble: grows toward its largest size, then shrinks by one unit for each weapon that strikes it.</summary>
public partial class DefendAbility : Component, IPhysicsStep, IContactHandler
{
    /// <summary>Largest size.</summary>
    public float sizeMax = 6f;

    /// <summary>Current size, the object's uniform local scale.</summary>
    public float size;

    /// <summary>Growth per physics step.</summary>
    public float growFactor = 0.4f;

    /// <summary>Size at which every start begins.</summary>
    public float baseSize = 0.5f;

    /// <summary>Hit since it started: it no longer grows.</summary>
    public bool attackedShield;

    /// <summary>Passed <see cref="sizeMax"/> / 1.2: weapon contacts now shrink it.</summary>
    public bool reachMaxSize;

    /// <summary>The bubble turns vulnerable past its largest size divided by this.</summary>
    private const float Ripeness = 1.2f;

    /// <summary>Size a weapon's strike takes off.</summary>
    private const float StrikeLoss = 1f;

    protected override void OnStart() => baseSize = Object.LocalScale.X;

    protected override void OnSwitchedOn()
    {
        size = baseSize;
        Object.LocalScale = new Vector2(baseSize, baseSize);
        attackedShield = false;
        reachMaxSize = false;
    }

    public void OnPhysicsStep()
    {
        if (size < sizeMax && !attackedShield)
        {
            size += growFactor;
            Object.LocalScale = new Vector2(size, size);
        }
        if (size > sizeMax / Ripeness)
            reachMaxSize = true;
    }

    public void OnContactBegin(Contact contact)
    {
        if (contact.OtherObject.Tag != Tag.Weapon || !reachMaxSize)
            return;
        attackedShield = true;
        if (size <= 0)
            return;
        size -= StrikeLoss;
        Object.LocalScale = new Vector2(size, size);
    }
}
