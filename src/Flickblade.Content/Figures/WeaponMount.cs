using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Figures;

/// <summary>
/// A weapon as a figure's rig receives it: its root object (origin at the grip), the body the hand
/// holds, where on that body the arm end hinges, and the arm speed that makes the figure run and jump
/// with it as with any other weapon.
/// </summary>
/// <param name="Root">The weapon's root object, placed with its origin at the grip.</param>
/// <param name="Body">The body the wrist hinges to.</param>
/// <param name="ArmEndAnchor">Where the arm end hinges, in the weapon root's space: the grip, or the blade's centre for a weapon that does not push.</param>
/// <param name="ArmSpeed">The arm driver's speed with this weapon, in units per second.</param>
public sealed record WeaponMount(SceneObject Root, Body Body, Vector2 ArmEndAnchor, float ArmSpeed)
{
    /// <summary>
    /// Objects the weapon places in the fight that hurt, kept outside the figure's root (shots, blasts, thrown
    /// pieces): the fight gives each of their parts tagged "arme" a damage carrier aimed at the other fighter.
    /// </summary>
    public IReadOnlyList<SceneObject> Effects { get; init; } = [];
}

/// <summary>Makes a weapon for a figure: the scene, the figure's root to put it under, the grip's world position and the side it faces (+1 right, -1 left).</summary>
public delegate WeaponMount WeaponFactory(
    Scene scene,
    SceneObject figureRoot,
    Vector2 grip,
    float facing
);
