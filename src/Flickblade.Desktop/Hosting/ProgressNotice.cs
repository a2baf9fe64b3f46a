using System.Numerics;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Storage;

namespace Flickblade.Desktop.Hosting;

/// <summary>
/// A band across the top of the window for as long as progress is not being kept: the file could not be used
/// when the game started, or the last save failed and none has succeeded since. The reason goes to standard
/// error too; the player sees it here, over every screen, so that no reward looks kept when it is not.
/// </summary>
internal sealed class ProgressNotice
{
    public const string Words = "PROGRESS IS NOT BEING SAVED";

    private string reason = "";

    /// <summary>The store whose state the band follows; set once it is open.</summary>
    public IProgressStore? Store { get; set; }

    /// <summary>True while the band shows.</summary>
    public bool Showing =>
        Store switch
        {
            ProgressStore { IsMemoryOnly: true } => reason.Length > 0,
            IAutoSavingStore auto => auto.IsFailing,
            _ => false,
        };

    /// <summary>Each line the store says; the last one that tells of trouble is the reason shown.</summary>
    public void Heard(string line)
    {
        if (!line.StartsWith("Progress was saved", StringComparison.Ordinal))
            reason = line;
    }

    /// <summary>The words shown under the title: the store's reason, without the folder's path.</summary>
    public string Detail =>
        reason.StartsWith("Could not save", StringComparison.Ordinal)
            ? $"Saving failed ({Between(reason, '(', ')').TrimEnd('.')}). The game tries again every few seconds."
            : "The progress file cannot be used in this run; see the message the game printed.";

    public void AppendTo(DrawList list)
    {
        if (!Showing)
            return;
        var size = Math.Max(13, list.Height / 30f);
        var band = new Rgba(0.55f, 0.08f, 0.1f, 0.92f);
        list.Add(new FillItem(new Rectangle(0, 0, list.Width, size * 2.2f), band, band));
        list.Add(
            new TextItem(
                $"{Words}: {Detail}",
                FontFace.Body,
                size,
                new Vector2(list.Width / 2f, size * 1.1f),
                TextAlign.Center,
                0,
                Rgba.White,
                new Rgba(0.2f, 0.02f, 0.03f, 1f),
                size * 0.12f,
                list.Width * 0.94f,
                null
            )
        );
    }

    private static string Between(string text, char open, char close)
    {
        var a = text.IndexOf(open);
        var b = text.LastIndexOf(close);
        return a >= 0 && b > a ? text[(a + 1)..b] : text;
    }
}
