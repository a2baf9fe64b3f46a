using System.Globalization;
using Flickblade.Game.SceneContract;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.FighterDisplay;

/// <summary>
/// One fighter's 28 outfits of 11 pieces each. An outfit is worn as a whole: wearing one shows all its
/// pieces and hides every piece of the others, and nothing shows or hides a piece alone.
/// </summary>
public sealed class OutfitFamily
{
    public const int Characters = 28;

    /// <summary>Pieces of an outfit: head, body, second body piece, two thighs, two feet, first hand, two arms, second hand.</summary>
    public const int Pieces = 11;

    /// <summary>The piece keys in part order, which every visit of an outfit follows.</summary>
    public static readonly IReadOnlyList<string> PieceKeys =
    [
        Tag.Head,
        "corps",
        "corps2",
        "cruise1",
        "cruise2",
        "pied1",
        "pied2",
        "main1",
        "bras1",
        "bras2",
        "main2",
    ];

    /// <summary>Piece N of character C at [C - 1, N]; empty where the scene gave no object.</summary>
    private readonly SceneObject?[,] pieces = new SceneObject?[Characters, Pieces];

    /// <summary>True for the computer opponent's family, whose object names carry "Ai".</summary>
    public bool Opponent { get; }

    public OutfitFamily(bool opponent) => Opponent = opponent;

    /// <summary>Piece <paramref name="piece"/> (0 = head .. 10 = second hand) of character <paramref name="character"/> (1..28).</summary>
    public SceneObject? this[int character, int piece]
    {
        get => pieces[character - 1, piece];
        set
        {
            pieces[character - 1, piece] = value;
            Version++;
        }
    }

    /// <summary>Goes up whenever a piece is bound, so a display can tell the outfits are the ones it wore.</summary>
    public long Version { get; private set; }

    /// <summary>
    /// The scene name of a piece, as the scene has always spelt it: the body is "characetr..", the
    /// second body piece and the first thigh "characeter..", every other piece "character..".
    /// </summary>
    public static string ObjectName(bool opponent, int character, int piece)
    {
        var word = piece switch
        {
            1 => "characetr",
            2 or 3 => "characeter",
            _ => "character",
        };
        var number = character.ToString(CultureInfo.InvariantCulture);
        return word + (opponent ? "Ai" : "") + number + PieceKeys[piece];
    }

    /// <summary>Binds every entry to the object of its name under <paramref name="figure"/>; entries with no such object stay empty.</summary>
    public void Bind(SceneObject figure)
    {
        var byName = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        Collect(figure, byName);
        for (var c = 1; c <= Characters; c++)
        for (var p = 0; p < Pieces; p++)
            this[c, p] = byName.GetValueOrDefault(ObjectName(Opponent, c, p));
    }

    private static void Collect(SceneObject o, Dictionary<string, SceneObject> byName)
    {
        byName.TryAdd(o.Name, o);
        foreach (var child in o.Children)
            Collect(child, byName);
    }

    /// <summary>
    /// Wears <paramref name="character"/>'s outfit: visits the outfits in <paramref name="order"/> (each
    /// character once) and sets each piece shown for the worn character and hidden for the others. With
    /// <paramref name="wornFirst"/> the worn outfit is shown before any other is visited, and is not
    /// visited again. An empty entry is passed over, so a scene without outfits fights undressed.
    /// </summary>
    public void Wear(int character, ReadOnlySpan<int> order, bool wornFirst)
    {
        if (wornFirst)
            Switch(character, true);
        foreach (var k in order)
            if (!wornFirst || k != character)
                Switch(k, k == character);
    }

    /// <summary>Every character once, in ascending order.</summary>
    public static ReadOnlySpan<int> Ascending => AscendingOrder;

    // Held in a field: a span made from a list written in place would be built again at each call.
    private static readonly int[] AscendingOrder = Enumerable.Range(1, Characters).ToArray();

    private void Switch(int character, bool shown)
    {
        for (var p = 0; p < Pieces; p++)
            pieces[character - 1, p]?.SetActive(shown);
    }

    /// <summary>The character whose outfit shows now: the first with every bound piece active and at least one bound; 0 when none.</summary>
    public int Worn()
    {
        for (var c = 1; c <= Characters; c++)
        {
            var bound = 0;
            var shown = 0;
            for (var p = 0; p < Pieces; p++)
                if (pieces[c - 1, p] is { } piece)
                {
                    bound++;
                    if (piece.ActiveSelf)
                        shown++;
                }
            if (bound > 0 && shown == bound)
                return c;
        }
        return 0;
    }
}
