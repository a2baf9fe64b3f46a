using System.Numerics;
using Flickblade.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// The window's textures of the art: one per picture, with Skia-drawn mipmaps, made again larger when the
/// picture must be drawn bigger than its texture. A frame's new rasters are made in parallel before it is drawn.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly ArtRasters art;
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (int Width, int Height)> wanted = new(
        StringComparer.Ordinal
    );

    public SpriteTextures(GraphicsDevice device, ArtRasters art)
    {
        this.device = device;
        this.art = art;
    }

    /// <summary>Makes the textures that the list's sprites need and do not have yet.</summary>
    public void Prepare(DrawList list)
    {
        wanted.Clear();
        foreach (var s in list.Sprites)
        {
            if (art.Find(s.Art) is not { } picture)
                continue;
            var (w, h) = RasterSize.For(picture, s.Transform);
            var have = textures.GetValueOrDefault(picture.Name);
            if (have is not null && have.Width >= w && have.Height >= h)
                continue;
            var before = wanted.GetValueOrDefault(picture.Name);
            wanted[picture.Name] = (
                Math.Max(Math.Max(w, before.Width), have?.Width ?? 0),
                Math.Max(Math.Max(h, before.Height), have?.Height ?? 0)
            );
        }
        if (wanted.Count == 0)
            return;
        var jobs = wanted.Select(kv => (Name: kv.Key, Size: kv.Value)).ToArray();
        var levels = new List<SKBitmap>[jobs.Length];
        Parallel.For(
            0,
            jobs.Length,
            i =>
            {
                var level0 = art.Rasterise(jobs[i].Name, jobs[i].Size.Width, jobs[i].Size.Height);
                levels[i] = [level0, .. ArtRasters.MipLevels(level0)];
            }
        );
        for (var i = 0; i < jobs.Length; i++)
        {
            textures.Remove(jobs[i].Name, out var old);
            old?.Dispose();
            textures[jobs[i].Name] = Upload(levels[i]);
            foreach (var b in levels[i])
                b.Dispose();
        }
    }

    private Texture2D Upload(List<SKBitmap> levels)
    {
        var texture = new Texture2D(
            device,
            levels[0].Width,
            levels[0].Height,
            mipmap: true,
            SurfaceFormat.Color
        );
        var count = Math.Min(texture.LevelCount, levels.Count);
        for (var level = 0; level < count; level++)
        {
            // Premultiplied RGBA bytes, as the texture format and the blend state expect them.
            var bytes = levels[level].GetPixelSpan().ToArray();
            texture.SetData(level, null, bytes, 0, bytes.Length);
        }
        return texture;
    }

    /// <summary>The picture's texture, or null when it is unknown or was not prepared.</summary>
    public Texture2D? Find(string name) => textures.GetValueOrDefault(name);

    public void Dispose()
    {
        foreach (var t in textures.Values)
            t.Dispose();
        textures.Clear();
    }
}
