using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Fighters;

/// <summary>The shield bubble: grows toward its largest size, then shrinks by one unit for each weapon that strikes it.</summary>
public partial class DefendAbility : Component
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
}
