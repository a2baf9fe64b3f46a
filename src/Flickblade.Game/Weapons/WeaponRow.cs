using System.Collections.Immutable;

namespace Flickblade.Game.Weapons;

/// <summary>One weapon of the game: its number, what the menu shows for it, its tick and the objects each fighter holds.</summary>
/// <param name="Number">0 for "Random", 1 to 31 for a weapon.</param>
/// <param name="Name">The name the menu shows.</param>
/// <param name="FontSize">The label's font size with this name; null keeps the label's size.</param>
/// <param name="Tick">The "Weapontick" member that gives fighter 1 this weapon; null when none does.</param>
/// <param name="BlueObjects">Names of fighter 1's objects, in the order they are switched.</param>
/// <param name="RedObjects">Names of fighter 2's objects, in the order they are switched.</param>
/// <param name="Behaviour">Name of the component class that the weapon's objects carry; null when none is named.</param>
public sealed record WeaponRow(
    int Number,
    string Name,
    int? FontSize,
    int? Tick,
    ImmutableArray<string> BlueObjects,
    ImmutableArray<string> RedObjects,
    string? Behaviour
)
{
    /// <summary>The object names of one side: fighter 2's when <paramref name="red"/>.</summary>
    public ImmutableArray<string> Objects(bool red) => red ? RedObjects : BlueObjects;
}
