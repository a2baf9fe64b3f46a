using System.Numerics;
using Flickblade.Game.FighterDisplay;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Figures;

/// <summary>
/// The 28 avatars of one fighter beside its health bar, all hidden: each is the figure's head in the
/// fighter's colour wearing that character's headgear, the picture the fighter's outfit starts with.
/// </summary>
public static class OutfitAvatars
{
    /// <summary>Height of the avatar's head circle, in world units; the headgear keeps its proportion to it.</summary>
    public const float HeadSize = 1.05f;

    /// <summary>The outfit head picture's size in head sizes, from the table's head kind.</summary>
    private const float HeadgearShare = 1.9f / 1.1f;

    /// <summary>
    /// Builds the avatars under <paramref name="bar"/> at <paramref name="at"/> in its space, character N at
    /// index N - 1, drawn in band <paramref name="order"/> over the bar. A right-hand avatar looks left.
    /// </summary>
    public static SceneObject[] Build(
        Scene scene,
        SceneObject bar,
        Vector2 at,
        bool right,
        Rgba colour,
        string sortingLayer,
        int order
    )
    {
        var avatars = new SceneObject[OutfitFamily.Characters];
        for (var n = 1; n <= OutfitFamily.Characters; n++)
        {
            var avatar = scene.Create($"Avatar {n}", bar, active: false);
            avatar.LocalPosition = at;
            avatar.Add(
                new SpriteView
                {
                    Art = FigureRig.HeadArt,
                    Color = colour,
                    Size = new Vector2(HeadSize),
                    SortingLayer = sortingLayer,
                    Order = order,
                }
            );
            var gear = scene.Create("Headgear", avatar);
            var art = OutfitTable.Kinds[0];
            gear.Add(
                new SpriteView
                {
                    Art = OutfitTable.Art(n, 0),
                    Size = art.Size * (HeadSize / 1.1f),
                    // The picture's pivot is the head's centre, so a stretched picture keeps it there.
                    SortingLayer = sortingLayer,
                    Order = order + 1,
                    FlipX = right,
                }
            );
            avatars[n - 1] = avatar;
        }
        return avatars;
    }
}
