using Flickblade.Platform.Drawing;

namespace Flickblade.Game.Menus;

/// <summary>The body colours the two figures step through; the first figure has two more than the second.</summary>
public static class FigureColours
{
    /// <summary>Rows the blue figure takes: 0 to 16.</summary>
    public const int BlueRows = 17;

    /// <summary>Rows the red figure takes: 0 to 14.</summary>
    public const int RedRows = 15;

    public static readonly Rgba[] Rows =
    [
        new(1, 1, 1, 1),
        new(0.8f, 0.8f, 0.8f, 1),
        new(0.1f, 0.2f, 0.5f, 1),
        new(0.4f, 0, 0, 1),
        new(0, 1, 1, 1),
        new(1, 0.7f, 0, 1),
        new(0, 0, 0, 1),
        new(1, 1, 0, 1),
        new(0.5f, 1, 0.5f, 1),
        new(1, 0.7f, 1, 1),
        new(1, 0, 0, 1),
        new(0, 1, 0, 1),
        new(0, 0, 1, 1),
        new(0.5f, 0, 0.5f, 1),
        new(1, 0, 1, 1),
        new(0.08370414f, 0.9339623f, 0.1303263f, 1),
        new(0.8679245f, 0.6812643f, 0.4216803f, 1),
    ];

    /// <summary>The log line a row writes when it is chosen, or null.</summary>
    public static string? LogLine(int row) =>
        row switch
        {
            0 => "WHITE",
            15 => "My Skin",
            16 => "My Skin1",
            _ => null,
        };
}
