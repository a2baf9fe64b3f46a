using Flickblade.Platform.Drawing;

namespace Flickblade.Content.Screens;

/// <summary>The one palette that every screen and figure draws from.</summary>
public static class Palette
{
    public static readonly Rgba Blue = Rgba.Hex("#3b7be0");
    public static readonly Rgba Red = Rgba.Hex("#e0453b");
    public static readonly Rgba Gold = Rgba.Hex("#ffb020");
    public static readonly Rgba Ink = Rgba.Hex("#1d1d2b");
    public static readonly Rgba Paper = Rgba.Hex("#fff8ec");
    public static readonly Rgba Sky = Rgba.Hex("#8fd3ff");
}
