using Flickblade.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// The window's textures of texts, each drawn by Skia at its exact pixel size with its outline, on the
/// atlas's pages with the pictures unless it is very large. A text
/// that fades reuses its texture, since the fade is applied when it is drawn; one unused for a few
/// seconds is let go.
/// </summary>
internal sealed class TextTextures : IDisposable
{
    /// <summary>Frames a text texture is kept without being drawn.</summary>
    private const int KeepFrames = 240;

    private readonly GraphicsDevice device;
    private readonly TextureAtlas atlas;
    private readonly Typefaces fonts;
    private readonly Dictionary<Key, Entry> entries = new();
    private readonly List<Key> stale = new();
    private long frame;

    public TextTextures(GraphicsDevice device, TextureAtlas atlas, Typefaces fonts)
    {
        this.device = device;
        this.atlas = atlas;
        this.fonts = fonts;
    }

    /// <summary>What makes two texts look the same apart from place, turn and fade.</summary>
    private readonly record struct Key(
        string Text,
        FontFace Face,
        float Size,
        Rgba Color,
        Rgba Outline,
        float OutlinePixels,
        float MaxWidth,
        TextAlign Align
    );

    private sealed class Entry
    {
        public required TextureRegion Region;
        public TextureAtlas.Slot? Slot;
        public required SKRectI Area;
        public long LastUsed;
    }

    /// <summary>The text's texture and where its top-left pixel sits relative to the anchor, unrotated.</summary>
    public (TextureRegion Texture, SKRectI Area)? Get(in TextItem text)
    {
        var fill = text.Color.A;
        var key = new Key(
            text.Text,
            text.Face,
            Quantise(text.SizePixels),
            text.Color.WithAlpha(1),
            text.Outline.WithAlpha(Math.Min(1, text.Outline.A / Math.Max(1e-4f, fill))),
            Quantise(text.OutlinePixels),
            Quantise(text.MaxWidth),
            text.Align
        );
        if (!entries.TryGetValue(key, out var entry))
        {
            var began = System.Diagnostics.Stopwatch.GetTimestamp();
            var made = Make(
                text with
                {
                    SizePixels = key.Size,
                    OutlinePixels = key.OutlinePixels,
                    MaxWidth = key.MaxWidth,
                    Color = key.Color,
                    Outline = key.Outline,
                }
            );
            MadeThisFrame++;
            MakingMilliseconds += System
                .Diagnostics.Stopwatch.GetElapsedTime(began)
                .TotalMilliseconds;
            if (made is null)
                return null;
            entries[key] = entry = made;
        }
        entry.LastUsed = frame;
        return (entry.Region, entry.Area);
    }

    /// <summary>Sizes move in quarter pixels, so a text that grows smoothly does not make a texture every frame.</summary>
    private static float Quantise(float v) => MathF.Round(v * 4) / 4;

    private Entry? Make(in TextItem text)
    {
        var typeface = fonts.For(text.Face);
        var layout = TextLayout.Of(text, typeface);
        var area = new SKRectI(
            (int)MathF.Floor(layout.InkBounds.Left),
            (int)MathF.Floor(layout.InkBounds.Top),
            (int)MathF.Ceiling(layout.InkBounds.Right),
            (int)MathF.Ceiling(layout.InkBounds.Bottom)
        );
        if (area.Width <= 0 || area.Height <= 0 || area.Width > 8192 || area.Height > 8192)
            return null;
        using var bitmap = new SKBitmap(
            new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-area.Left, -area.Top);
            layout.Paint(canvas, text, typeface);
            canvas.Flush();
        }
        if (TextureAtlas.TakesText(area.Width, area.Height))
        {
            var slot = atlas.AddText(bitmap.GetPixelSpan(), area.Width, area.Height);
            return new Entry
            {
                Region = slot.Region,
                Slot = slot,
                Area = area,
            };
        }
        var texture = new Texture2D(
            device,
            area.Width,
            area.Height,
            mipmap: false,
            SurfaceFormat.Color
        );
        var bytes = bitmap.GetPixelSpan().ToArray();
        texture.SetData(bytes);
        return new Entry { Region = TextureRegion.Whole(texture), Area = area };
    }

    /// <summary>Texts drawn anew since the frame began, and the milliseconds that took.</summary>
    public int MadeThisFrame { get; private set; }
    public double MakingMilliseconds { get; private set; }

    /// <summary>Begins a frame's count of texts made.</summary>
    public void BeginFrame()
    {
        MadeThisFrame = 0;
        MakingMilliseconds = 0;
    }

    /// <summary>Ends a frame: texts not drawn for a while give their textures back.</summary>
    public void EndFrame()
    {
        frame++;
        stale.Clear();
        foreach (var (key, entry) in entries)
            if (frame - entry.LastUsed > KeepFrames)
                stale.Add(key);
        foreach (var key in stale)
        {
            Free(entries[key]);
            entries.Remove(key);
        }
    }

    private void Free(Entry entry)
    {
        if (entry.Slot is { } slot)
            atlas.Remove(slot);
        else
            entry.Region.Texture?.Dispose();
    }

    public void Dispose()
    {
        foreach (var e in entries.Values)
            if (e.Slot is null)
                e.Region.Texture?.Dispose();
        entries.Clear();
    }
}
