using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Ui;

/// <summary>Text inside its object's <see cref="UiRect"/>, on one line, shrunk to fit the width when too long.</summary>
public sealed class UiLabel : Component
{
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            if (string.Equals(text, value, StringComparison.Ordinal))
                return;
            text = value;
            OwnerOrNull?.Scene.Run.CountTextChange();
        }
    }

    /// <summary>Letter height in canvas units.</summary>
    public float FontSize { get; set; } = 32;

    public FontFace Face { get; set; } = FontFace.Display;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public Rgba Color { get; set; } = Rgba.White;

    public Rgba Outline { get; set; } = new(0.1f, 0.1f, 0.15f, 1f);

    /// <summary>Outline thickness in canvas units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Display text is drawn in capitals.</summary>
    public bool Capitals { get; set; } = true;

    private string capitalsOf = "";
    private string capitals = "";

    /// <summary>The text in capitals, remade only when the text changes, so a steady label costs nothing a frame.</summary>
    internal string TextInCapitals
    {
        get
        {
            if (!ReferenceEquals(capitalsOf, Text))
            {
                capitalsOf = Text;
                capitals = Text.ToUpperInvariant();
            }
            return capitals;
        }
    }
}
