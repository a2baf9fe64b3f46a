using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Drawing;

/// <summary>What every world drawing shares: a colour, a sorting layer and an order within it.</summary>
public abstract class Renderer : Component
{
    private string sortingLayer = SortKeys.DefaultLayer;

    /// <summary>Where the sorting layer stands in <see cref="SortKeys.Layers"/>, worked out once per change.</summary>
    private int layerIndex = SortKeys.LayerIndex(SortKeys.DefaultLayer);

    /// <summary>Multiplies the drawing's colours; alpha 0 hides it.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The named band it is drawn in: "Background", "Default" or "Foreground".</summary>
    public string SortingLayer
    {
        get => sortingLayer;
        set
        {
            sortingLayer = value;
            var index = SortKeys.LayerIndex(value);
            if (index != layerIndex)
                SortKeys.Changed();
            layerIndex = index;
        }
    }

    private int order;

    /// <summary>Order within the band; higher is drawn later, in front.</summary>
    public int Order
    {
        get => order;
        set
        {
            if (value != order)
                SortKeys.Changed();
            order = value;
        }
    }

    /// <summary>The drawer's mark while it merges a changed set of renderers into its drawing order.</summary>
    internal int DrawMark;

    internal long SortKey => SortKeys.Key(layerIndex, Order, Sequence);
}
