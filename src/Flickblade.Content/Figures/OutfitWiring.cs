using System.Numerics;
using Flickblade.Game.FightSetup;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Figures;

/// <summary>
/// Hands the fight's set-up both fighters' outfits and avatars: the human fighter's on the first
/// figure and the left bar, the opponent's on the second figure and the right bar.
/// </summary>
public static class OutfitWiring
{
    /// <summary>
    /// Where an avatar sits from its bar's centre, in world units: a badge over the bar's outer end,
    /// inside the bar's own width so that it stays in view at 4:3.
    /// </summary>
    public static readonly Vector2 AvatarFromBar = new(3.7f, 0.05f);

    /// <summary>The avatar's drawing band, over the bar's frame.</summary>
    private const string AvatarLayer = "Foreground";

    private const int AvatarOrder = 12;

    public static void Wire(
        Scene scene,
        GameBeginManager setUp,
        SceneObject leftBar,
        SceneObject rightBar
    )
    {
        if (setUp.Player1 is { } left)
            setUp.MyOutfits.Bind(left);
        if (setUp.Player2 is { } right)
            setUp.AiOutfits.Bind(right);
        setUp.myplayers = OutfitAvatars.Build(
            scene,
            leftBar,
            new Vector2(-AvatarFromBar.X, AvatarFromBar.Y),
            right: false,
            FigureRig.Blue,
            AvatarLayer,
            AvatarOrder
        );
        setUp.aiplayers = OutfitAvatars.Build(
            scene,
            rightBar,
            AvatarFromBar,
            right: true,
            FigureRig.Red,
            AvatarLayer,
            AvatarOrder
        );
    }
}
