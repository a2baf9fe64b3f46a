using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// Puts the two fighters into the duel: the left one, named "Perso", standing at <paramref name="leftFeet"/>
/// and the right one, "Perso 2", at <paramref name="rightFeet"/>, facing each other.
/// </summary>
public delegate PlacedFighters FighterPlacement(
    Scene scene,
    Vector2 leftFeet,
    Vector2 rightFeet,
    DuelHud.Parts hud
);

/// <summary>The fighters' roots and the main body of each, which the set-up freezes and releases.</summary>
public sealed record PlacedFighters(
    SceneObject Left,
    Body LeftBody,
    SceneObject Right,
    Body RightBody
);
