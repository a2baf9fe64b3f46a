using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Drawing;

/// <summary>The order world drawings are painted in: by sorting layer, then order, then creation.</summary>
public static class SortKeys
{
    public const string DefaultLayer = "Default";

    /// <summary>The sorting layers, back to front.</summary>
    public static readonly IReadOnlyList<string> Layers = ["Background", "Default", "Foreground"];

    public static int LayerIndex(string name)
    {
        for (var i = 0; i < Layers.Count; i++)
            if (Layers[i] == name)
                return i;
        return 1;
    }

    private static long changes;

    /// <summary>Counts the changes of any renderer's layer or order, so a drawing order sorted since none can be kept.</summary>
    internal static long Changes => Interlocked.Read(ref changes);

    internal static void Changed() => Interlocked.Increment(ref changes);

    internal static long Key(int layerIndex, int order, long sequence) =>
        ((long)layerIndex << 52) + ((long)(order + (1 << 19)) << 32) + (sequence & 0xFFFFFFFF);

    /// <summary>How far in front an object is drawn, from its own or its nearest ancestor's drawing.</summary>
    public static long FrontKey(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            long best = long.MinValue;
            foreach (var c in p.Components)
                if (c is Renderer { IsLive: true } r && r.SortKey > best)
                    best = r.SortKey;
            if (best != long.MinValue)
                return best;
        }
        return long.MinValue + 1;
    }
}
