using Flickblade.Platform.Drawing;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content;

/// <summary>Everything the game is made of, handed to a run: the scene list, the art and the layer matrix.</summary>
public static class GameContent
{
    /// <summary>The scene list; entry 0 loads first.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes() =>
        [Content.Scenes.ProvingGround.Definition];

    /// <summary>The pictures the scenes use.</summary>
    public static ArtCatalog Art() => new(Content.Scenes.ProvingGround.Art());

    /// <summary>Which physics layers meet.</summary>
    public static LayerMatrix Layers()
    {
        var m = new LayerMatrix();
        for (var i = 0; i < LayerMatrix.Layers; i++)
            m.Set(0, i);
        return m;
    }
}
