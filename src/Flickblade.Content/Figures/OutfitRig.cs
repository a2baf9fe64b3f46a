using Flickblade.Game.FighterDisplay;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Figures;

/// <summary>
/// Hangs every character's outfit on a figure, all hidden: each piece is a picture-only object on its
/// part, so it moves, fades and vanishes with the part and never touches, weighs or tags anything.
/// </summary>
public static class OutfitRig
{
    /// <summary>Drawing band of each piece in part order: the free hand and arm behind the body, the weapon arm in front.</summary>
    private static readonly int[] Bands = [0, 0, 0, 0, 0, 0, 0, -1, -1, 1, 1];

    /// <summary>
    /// The order the pieces are made in, which is the order they are drawn in within a band: thighs,
    /// then the lower legs' shoes over them, the lower torso over the hips, the upper torso, the head
    /// over the collar; the upper arm before its hand.
    /// </summary>
    private static readonly int[] MadeInOrder = [8, 7, 3, 4, 5, 6, 2, 1, 0, 9, 10];

    /// <summary>
    /// Puts the 28 outfits on the figure's 11 parts (in part order: head, upper torso, lower torso,
    /// two thighs, two lower legs, free hand, free arm, weapon arm, weapon hand). The first fighter's
    /// pieces carry the human fighter's names, the second's the opponent's.
    /// </summary>
    public static void Dress(Scene scene, Fighter side, IReadOnlyList<SceneObject> parts)
    {
        var opponent = side == Fighter.Second;
        foreach (var piece in MadeInOrder)
        {
            var part = parts[piece];
            for (var character = 1; character <= OutfitFamily.Characters; character++)
            {
                var o = scene.Create(
                    OutfitFamily.ObjectName(opponent, character, piece),
                    part,
                    active: false
                );
                o.Layer = part.Layer;
                o.Add(
                    new SpriteView
                    {
                        Art = OutfitTable.Art(character, piece),
                        Order = Bands[piece],
                        // The pictures face right; the second fighter faces left.
                        FlipX = opponent,
                    }
                );
            }
        }
    }
}
