/*
 * Holds one message and the time it was shown: Show replaces both, and AppendTo derives the
 * opacity from the message's age, so nothing has to clear it. Both methods need times from the
 * same clock.
 */
using System.Numerics;
using Flickblade.Platform.Drawing;

namespace Flickblade.Desktop.Hosting;

/// <summary>A short message over the bottom of the game that fades out after a moment.</summary>
internal sealed class MessageOverlay
{
    /// <summary>Seconds a message stays, its fade included.</summary>
    public const double ShowSeconds = 2.5;

    private const double FadeSeconds = 0.5;

    private string text = "";
    /// <summary>
    /// Makes the age infinite until the first Show.
    /// </summary>
    private double shownAt = double.NegativeInfinity;

    public void Show(string message, double now)
    {
        text = message;
        shownAt = now;
    }

    public void AppendTo(DrawList list, double now)
    {
        var age = now - shownAt;
        if (text.Length == 0 || age > ShowSeconds)
            return;
        // Opaque up to age 2.0, then a linear fade: age 2.25 gives 0.25 / 0.5 = 0.5.
        var alpha = (float)Math.Clamp((ShowSeconds - age) / FadeSeconds, 0, 1);
        // A height of 720 gives 30; below 336 the floor of 14 holds.
        var size = Math.Max(14, list.Height / 24f);
        list.Add(
            new TextItem(
                text,
                FontFace.Body,
                size,
                new Vector2(list.Width / 2f, list.Height - size * 2),
                TextAlign.Center,
                0,
                Rgba.White.WithAlpha(alpha),
                new Rgba(0.1f, 0.1f, 0.15f, alpha),
                size * 0.15f,
                list.Width * 0.9f,
                null
            )
        );
    }
}
