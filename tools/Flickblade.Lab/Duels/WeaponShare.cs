using Flickblade.Game.Weapons;

namespace Flickblade.Lab.Duels;

/// <summary>One carried weapon's record over an all-against-all round.</summary>
/// <param name="Weapon">The weapon's number.</param>
/// <param name="Fights">Fights it took part in, on either side.</param>
/// <param name="Wins">Fights its holder won.</param>
/// <param name="Unended">Fights that reached the time limit.</param>
/// <param name="MedianSeconds">Median length of its fights, in seconds of game time.</param>
/// <param name="Faults">Component errors in its fights.</param>
/// <param name="Broken">Its fights in which a figure came apart.</param>
/// <param name="Deadly">Its fights that a deadly area ended rather than a health bar.</param>
public sealed record WeaponShare(
    int Weapon,
    int Fights,
    int Wins,
    int Unended,
    double MedianSeconds,
    int Faults,
    int Broken,
    int Deadly = 0
)
{
    /// <summary>Its share of wins, an unended fight counting half to each side.</summary>
    public double Share => Fights == 0 ? 0 : (Wins + Unended / 2.0) / Fights;

    public string Name => WeaponTable.Rows[Weapon].Name;
}
