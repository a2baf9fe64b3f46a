using System.Collections.Immutable;

namespace Flickblade.Game.Fighters;

/// <summary>How well each of the 28 characters stands a hit on its own parts: a hit takes the damage divided by the factor.</summary>
public static class CharacterDefence
{
    /// <summary>Factor of character n at index n - 1; not monotonic (25 stands less than 24).</summary>
    private static readonly ImmutableArray<float> Factors =
    [
        0.5f,
        0.6f,
        0.7f,
        0.8f,
        0.9f,
        1.0f,
        1.2f,
        1.4f,
        1.6f,
        1.7f,
        1.9f,
        2.0f,
        2.2f,
        2.4f,
        2.6f,
        2.8f,
        3.0f,
        3.1f,
        3.2f,
        3.4f,
        3.5f,
        3.6f,
        3.7f,
        4.1f,
        4.0f,
        4.2f,
        4.3f,
        4.5f,
    ];

    /// <summary>The defence factor of character <paramref name="character"/>, 1..28.</summary>
    public static float Factor(int character) => Factors[character - 1];
}
