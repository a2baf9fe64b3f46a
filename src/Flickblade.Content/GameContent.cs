using Flickblade.Game.SceneContract;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content;

/// <summary>Everything the game is made of, handed to a run: the scene list, the art and the layer matrix.</summary>
public static class GameContent
{
    /// <summary>
    /// The scene list; entry 0 loads first. The menus count on the order: the home countdown loads
    /// entry 1, the set-up "Menu", and the fight countdown entry 2, the duel.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> Scenes() =>
        [
            Content.Scenes.Splash.Definition(),
            Content.Scenes.SetUpMenu.Definition(),
            Content.Scenes.Duel.Definition(),
            Content.Scenes.TitleScreen.Definition(),
        ];

    /// <summary>Name of the developers' scene that exercises drawing, bodies, buttons and sticks.</summary>
    public const string ProvingGround = "proving ground";

    /// <summary>
    /// The scene list with <paramref name="first"/> loading first: a scene of the list, or the developers'
    /// proving ground, which players never meet. Null keeps the list as it is.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> Scenes(string? first)
    {
        var list = Scenes();
        if (first is null)
            return list;
        if (first == ProvingGround)
            return [Content.Scenes.ProvingGround.Definition, .. list];
        var chosen =
            list.FirstOrDefault(s => s.Name == first)
            ?? throw new ArgumentException($"There is no scene named \"{first}\".");
        return [chosen, .. list.Where(s => s != chosen)];
    }

    /// <summary>The pictures the scenes use.</summary>
    public static ArtCatalog Art() =>
        new([
            .. Content.Art.ArtTable.All(),
            .. Content.Screens.MenuArt.All(),
            .. Content.Scenes.ProvingGround.Art(),
            .. Content.Scenes.WheelArt.All(),
        ]);

    /// <summary>Which physics layers meet: the ground meets every fighter layer, and each fighter meets the other.</summary>
    public static LayerMatrix Layers() =>
        Figures
            .FigureLayers.Fight(new LayerMatrix(), Layer.Ground)
            .Set(Layer.Bombs, Layer.Ground)
            .Set(Layer.Bombs, Layer.Bouncy)
            .Set(Layer.Bombs, Layer.LeftWeapon)
            .Set(Layer.Bombs, Layer.RightWeapon)
            .Set(Layer.GrapnelTarget, Layer.LeftWeapon)
            .Set(Layer.GrapnelTarget, Layer.RightWeapon);
}
