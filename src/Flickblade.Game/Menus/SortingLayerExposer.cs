using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Puts its object's text (or other drawing) into a named sorting band and order when it is created.</summary>
public sealed class SortingLayerExposer : Component
{
    public string SortingLayerName = SortKeys.DefaultLayer;
    public int SortingOrder;

    protected override void OnCreated()
    {
        if ((Object.Get<WorldText>() as Renderer ?? Object.Get<Renderer>()) is not { } drawing)
            return;
        drawing.SortingLayer = SortingLayerName;
        drawing.Order = SortingOrder;
    }
}
