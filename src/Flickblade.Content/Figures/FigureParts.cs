using Flickblade.Game.Fighters;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Figures;

/// <summary>What a built figure offers the rest of the fight: its root, main bodies, behaviours and weapon.</summary>
/// <param name="Root">"Perso" or "Perso 2".</param>
/// <param name="Head">"Tete" or "Tete (3)".</param>
/// <param name="UpperTorso">The body the feet lift, the jump pushes and the computer chases.</param>
/// <param name="Arm">The arm driver on the arm end ("bout" or "bout2").</param>
/// <param name="Legs">The gait of the two thighs.</param>
/// <param name="Feet">The lift of the two lower legs.</param>
/// <param name="Shield">The shield bubble, hidden until raised.</param>
/// <param name="Weapon">The weapon the hand holds.</param>
/// <param name="Bodies">Every body of the figure, the weapon's included.</param>
public sealed record FigureParts(
    SceneObject Root,
    Body Head,
    Body UpperTorso,
    Body LowerTorso,
    PlayerDirection Arm,
    IReadOnlyList<LegsControl> Legs,
    IReadOnlyList<LegsPlayer> Feet,
    DefendAbility Shield,
    WeaponMount Weapon,
    IReadOnlyList<Body> Bodies
)
{
    /// <summary>The figure's lowest point of its feet's bodies and its head's centre, for quick checks of its pose.</summary>
    public float HeadHeight => Head.BodyPosition.Y;

    /// <summary>Every weapon the figure carries, the one it starts with among them.</summary>
    public IReadOnlyList<WeaponMount> Weapons { get; init; } = [Weapon];
}
