using System.Numerics;
using Flickblade.Game.FighterDisplay;
using Flickblade.Game.Menus;
using Flickblade.Game.Previews;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Figures;

/// <summary>
/// The menu's preview of the marked character: the 28 dolls in place of the blue fighter's plain
/// figure, of which the preview component shows the marked one.
/// </summary>
public static class OutfitPreview
{
    public const string Name = "Character Preview";

    /// <summary>
    /// Builds the preview on <paramref name="figure"/>, a plain figure picture <paramref name="height"/>
    /// units tall drawn in band <paramref name="order"/>, whose picture it then stops drawing. The
    /// first character shows until a mark is stored.
    /// </summary>
    public static characterSetting Build(
        Scene scene,
        SceneObject figure,
        float height,
        int order,
        SceneObject? outlineKey = null
    )
    {
        var preview = scene.Create(Name, figure);
        var setting = preview.Add(new characterSetting { characters = new() });
        var outlines = outlineKey?.Get<SpriteView>() is { } key
            ? preview.Add(new OutlineMirror { Key = key })
            : null;
        for (var n = 1; n <= OutfitFamily.Characters; n++)
            setting.characters!.Add(
                OutfitDoll.Build(
                    scene,
                    preview,
                    $"Preview {n}",
                    n,
                    Vector2.Zero,
                    height,
                    order,
                    active: n == 1,
                    outlines?.Outlines
                )
            );
        if (figure.Get<SpriteView>() is { } plain)
            plain.Enabled = false;
        // The key's own shape is the plain figure's; the doll's parts draw the outline in its place.
        if (outlines?.Key is { } shape)
            shape.Art = "";
        return setting;
    }
}
