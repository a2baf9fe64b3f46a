using System.Numerics;
using Flickblade.Game.FighterDisplay;

namespace Flickblade.Content.Figures;

/// <summary>
/// The 28 characters' outfits: one row per character, one picture per piece in part order. Both
/// fighters, the avatars by the health bars, the character tiles and the menu preview draw from it.
/// </summary>
public static class OutfitTable
{
    /// <summary>The folder of each character's pictures, character 1 first; its order is the characters' numbers.</summary>
    public static readonly IReadOnlyList<string> Folders =
    [
        "rookie",
        "farmhand",
        "courier",
        "chef",
        "skater",
        "boxer",
        "sailor",
        "pirate",
        "ranger",
        "cowboy",
        "monk",
        "ninja",
        "miner",
        "firefighter",
        "gladiator",
        "viking",
        "pharaoh",
        "wizard",
        "skeleton",
        "samurai",
        "commando",
        "diver",
        "knight",
        "yeti",
        "astronaut",
        "robot",
        "golem",
        "demon",
    ];

    /// <summary>
    /// The picture kind of each piece, in part order: the head, the upper and the lower torso, the
    /// thighs, the lower legs with their shoes, then the free hand and arm and the weapon arm and hand.
    /// The two thighs, the two lower legs, the two arms and the two hands share a picture.
    /// </summary>
    public static readonly IReadOnlyList<string> PieceKinds =
    [
        "head",
        "chest",
        "belly",
        "thigh",
        "thigh",
        "shin",
        "shin",
        "forearm",
        "arm",
        "arm",
        "forearm",
    ];

    /// <summary>The seven picture kinds with their size in units and the point (from the bottom left, as shares) that sits on the part's centre.</summary>
    public static readonly IReadOnlyList<(string Kind, Vector2 Size, Vector2 Pivot)> Kinds =
    [
        // A hat, a crest or horns may rise 0.2 u above the picture's head circle.
        ("head", new(1.9f, 2.1f), new(0.5f, 0.95f / 2.1f)),
        ("chest", new(0.9f, 1.6f), new(0.5f, 0.5f)),
        ("belly", new(0.9f, 1.6f), new(0.5f, 0.5f)),
        ("thigh", new(0.8f, 1.8f), new(0.5f, 0.5f)),
        ("shin", new(0.9f, 1.9f), new(0.5f, 0.5f)),
        ("arm", new(0.8f, 1.6f), new(0.5f, 0.5f)),
        // Claws and fingers may reach 0.1 u past the hand's end.
        ("forearm", new(0.8f, 1.7f), new(0.5f, 0.8f / 1.7f)),
    ];

    /// <summary>The picture of piece <paramref name="piece"/> (0..10) of character <paramref name="character"/> (1..28).</summary>
    public static string Art(int character, int piece) =>
        Pictures[(character - 1) * OutfitFamily.Pieces + piece];

    private static readonly string[] Pictures = Folders
        .SelectMany(folder => PieceKinds.Select(kind => $"outfit/{folder}/{kind}"))
        .ToArray();

    /// <summary>Every outfit picture once, with its size and pivot, for the art table.</summary>
    public static IEnumerable<(
        string Name,
        float Width,
        float Height,
        float PivotX,
        float PivotY
    )> ArtRows() =>
        Folders.SelectMany(folder =>
            Kinds.Select(k =>
                ($"outfit/{folder}/{k.Kind}", k.Size.X, k.Size.Y, k.Pivot.X, k.Pivot.Y)
            )
        );
}
