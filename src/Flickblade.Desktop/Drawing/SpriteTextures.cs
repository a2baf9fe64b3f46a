using Flickblade.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// The window's textures of the art, with Skia-drawn mipmaps: small pictures on the pages of a
/// <see cref="TextureAtlas"/>, large ones each a texture of its own; made again larger when the picture
/// must be drawn bigger than its texture. New rasters are made in parallel before a frame is
/// drawn. Past <see cref="KeptBytes"/> the textures drawn longest ago give their memory back, those not
/// drawn since the scene began first, so long play through many arenas, outfits and weapons holds
/// only what it has lately shown.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>
    /// Texture memory kept for pictures not on screen, mipmaps included: about what a fight draws, so
    /// the arena before it is let go (each has two backdrops of about 7 MB at 1280×720); over a
    /// hundred fights this held about 25 MB less resident than twice as much, with no slow frame but
    /// scenes' first.
    /// </summary>
    public const long KeptBytes = 24L << 20;

    /// <summary>
    /// Frames a texture drawn in this scene is kept after its last draw whatever the memory: a screen's
    /// hidden panels stay ready. One last drawn in an earlier scene has no such grace: an arena's
    /// backdrops, the largest pictures, are seldom seen again in the next fight.
    /// </summary>
    public const int KeptFrames = 300;

    /// <summary>The upload buffer is kept between frames up to this size: enough for most pictures.</summary>
    private const int KeptUploadBytes = 1 << 20;

    private readonly GraphicsDevice device;
    private readonly ArtRasters art;
    private readonly Dictionary<string, Entry> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (int Width, int Height)> wanted = new(
        StringComparer.Ordinal
    );
    private readonly List<(string Name, long Bytes, long LastUsed, int Scenes)> old = new();
    private readonly Dictionary<string, Seen> seen = new(StringComparer.Ordinal);
    private byte[] upload = [];
    private long frame;
    private long sceneBegan;

    /// <summary>
    /// What is known of a picture even after its texture is freed: in how many scenes it was drawn, the
    /// last of them, and the largest size it was made at, so that made again it is not soon made again
    /// larger.
    /// </summary>
    private sealed class Seen
    {
        public int Scenes;
        public long Scene = -1;
        public int Width;
        public int Height;
    }

    /// <summary>A picture's texture: a place on an atlas page, or, for a large picture, a texture of its own.</summary>
    private sealed class Entry(TextureRegion region, long bytes, TextureAtlas.Slot? slot)
    {
        public TextureRegion Region { get; } = region;
        public TextureAtlas.Slot? Slot { get; } = slot;
        public long Bytes { get; } = bytes;
        public long LastUsed { get; set; }
    }

    public SpriteTextures(GraphicsDevice device, ArtRasters art, TextureAtlas atlas)
    {
        this.device = device;
        this.art = art;
        this.atlas = atlas;
    }

    private readonly TextureAtlas atlas;

    /// <summary>Bytes of the pictures' textures and mipmaps, whether on atlas pages or their own.</summary>
    public long Bytes { get; private set; }

    /// <summary>Bytes of the large pictures' own textures, mipmaps included.</summary>
    public long OwnBytes { get; private set; }

    /// <summary>How many pictures the last <see cref="Prepare"/> rasterised.</summary>
    public int LastMade => lastMade.Count;

    /// <summary>The pictures the last <see cref="Prepare"/> rasterised.</summary>
    public IReadOnlyList<string> LastMadeNames => lastMade;

    private readonly List<string> lastMade = new();

    /// <summary>Milliseconds the last <see cref="Prepare"/> took to rasterise and upload its pictures.</summary>
    public double LastMakeMilliseconds { get; private set; }

    /// <summary>
    /// Makes the textures that the list's sprites need and do not have yet; <paramref name="newScene"/>
    /// tells that the list is a newly loaded scene's first.
    /// </summary>
    public void Prepare(DrawList list, bool newScene)
    {
        frame++;
        if (newScene)
            sceneBegan = frame;
        wanted.Clear();
        lastMade.Clear();
        foreach (var s in list.Sprites)
        {
            if (art.Find(s.Art) is not { } picture)
                continue;
            var (w, h) = RasterSize.For(picture, s.Transform);
            if (!seen.TryGetValue(picture.Name, out var known))
                seen[picture.Name] = known = new Seen();
            if (known.Scene != sceneBegan)
            {
                known.Scene = sceneBegan;
                known.Scenes++;
            }
            var have = textures.GetValueOrDefault(picture.Name);
            if (have is not null)
            {
                have.LastUsed = frame;
                if (have.Region.Width >= w && have.Region.Height >= h)
                    continue;
            }
            var texture = have?.Region;
            var before = wanted.GetValueOrDefault(picture.Name);
            wanted[picture.Name] = (
                Math.Max(Math.Max(w, before.Width), Math.Max(texture?.Width ?? 0, known.Width)),
                Math.Max(Math.Max(h, before.Height), Math.Max(texture?.Height ?? 0, known.Height))
            );
        }
        LastMakeMilliseconds = 0;
        if (wanted.Count == 0)
            return;
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        var jobs = wanted.Select(kv => (Name: kv.Key, Size: kv.Value)).ToArray();
        var made = 0;
        while (made < jobs.Length)
        {
            var count = newScene ? jobs.Length : NextBatch(jobs.Skip(made).Select(j => j.Size));
            Make(jobs.AsSpan(made, count));
            made += count;
            if (
                !newScene
                && System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds
                    >= MakingMilliseconds
            )
                break;
        }
        // A backdrop's buffer, several megabytes, would otherwise stay until the game closes.
        if (upload.Length > KeptUploadBytes)
            upload = [];
        LetGoOfOld();
        LastMakeMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>
    /// A scene's first frame makes every picture it shows. After it, a frame makes new pictures in
    /// batches until this many milliseconds have gone, and the rest in the frames that follow: a screen
    /// that shows many new pictures at once (the fighters' list, a tab of weapons) fills in over a few
    /// frames instead of stopping for one long one, and a picture that must be drawn larger shows its
    /// smaller texture until then.
    /// </summary>
    public const double MakingMilliseconds = 8;

    /// <summary>Pixels of new pictures rasterised side by side in one batch, past the first picture.</summary>
    public const long PixelsABatch = 512 * 512;

    /// <summary>Pictures in one batch at most: one for each core.</summary>
    public static readonly int PicturesABatch = Math.Max(2, Environment.ProcessorCount);

    /// <summary>
    /// How many of the <paramref name="sizes"/>, taken in order, the next batch makes: as many as fit in
    /// <see cref="PixelsABatch"/>, no more than <see cref="PicturesABatch"/>, and always the first.
    /// </summary>
    public static int NextBatch(IEnumerable<(int Width, int Height)> sizes)
    {
        long pixels = 0;
        var count = 0;
        foreach (var (w, h) in sizes)
        {
            pixels += (long)w * h;
            if (count > 0 && (pixels > PixelsABatch || count == PicturesABatch))
                break;
            count++;
        }
        return count;
    }

    /// <summary>Rasterises the pictures side by side, then uploads each with its mipmaps.</summary>
    private void Make(ReadOnlySpan<(string Name, (int Width, int Height) Size)> batch)
    {
        var jobs = batch.ToArray();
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
            lastMade.Add(jobs[i].Name);
            if (seen.TryGetValue(jobs[i].Name, out var known))
                (known.Width, known.Height) = (
                    Math.Max(known.Width, jobs[i].Size.Width),
                    Math.Max(known.Height, jobs[i].Size.Height)
                );
            Forget(jobs[i].Name);
            textures[jobs[i].Name] = Upload(levels[i]);
            Bytes += textures[jobs[i].Name].Bytes;
            foreach (var b in levels[i])
                b.Dispose();
        }
    }

    private void Forget(string name)
    {
        if (!textures.Remove(name, out var entry))
            return;
        Bytes -= entry.Bytes;
        if (entry.Slot is { } slot)
            atlas.Remove(slot);
        else
        {
            OwnBytes -= entry.Bytes;
            entry.Region.Texture?.Dispose();
        }
    }

    /// <summary>While the textures hold more than <see cref="KeptBytes"/>, frees those drawn longest ago.</summary>
    private void LetGoOfOld()
    {
        if (Bytes <= KeptBytes)
            return;
        old.Clear();
        foreach (var (name, entry) in textures)
            old.Add((name, entry.Bytes, entry.LastUsed, seen[name].Scenes));
        foreach (var name in ToLetGo(old, Bytes, frame, sceneBegan))
        {
            if (Environment.GetEnvironmentVariable("FRDBG") is not null)
                Console.Error.WriteLine(
                    $"FREE {frame} {name} {textures[name].Bytes} scenes={seen[name].Scenes} last={textures[name].LastUsed} began={sceneBegan} total={Bytes}"
                );
            Forget(name);
        }
        old.Clear();
    }

    /// <summary>
    /// Texture memory kept, past <see cref="KeptBytes"/>, for pictures of earlier scenes that were drawn in
    /// more than one: the panels and buttons that every fight shows again, about 4 MB at 1280×720. Made
    /// again, the result panel alone took 10 to 40 ms in the frame it appeared.
    /// </summary>
    public const long RecurringBytes = 8L << 20;

    /// <summary>
    /// Which of the <paramref name="held"/> textures to free so that no more than <see cref="KeptBytes"/>
    /// stay. First those last drawn before the scene began at frame <paramref name="sceneBegan"/> and drawn
    /// in that one scene only, the largest first (an arena's backdrops before its sun); then those of this
    /// scene not drawn in the last <see cref="KeptFrames"/> frames, drawn longest ago first. Pictures of an
    /// earlier scene that were drawn in several go last, those drawn in fewest scenes first and then the
    /// largest, and only while they hold more than <see cref="RecurringBytes"/> together, however much this
    /// scene holds: the result panel that every fight shows is ready when it slides in, and an arena, a
    /// weapon or an outfit seen a few times goes before it.
    /// </summary>
    public static List<string> ToLetGo(
        List<(string Name, long Bytes, long LastUsed, int Scenes)> held,
        long bytes,
        long frame,
        long sceneBegan
    )
    {
        var names = new List<string>();
        if (bytes <= KeptBytes)
            return names;
        int Rank((string Name, long Bytes, long LastUsed, int Scenes) h) =>
            h.LastUsed >= sceneBegan ? 1
            : h.Scenes > 1 ? 2
            : 0;
        long recurring = 0;
        foreach (var h in held)
            if (Rank(h) == 2)
                recurring += h.Bytes;
        held.Sort(
            (a, b) =>
            {
                var (rankA, rankB) = (Rank(a), Rank(b));
                if (rankA != rankB)
                    return rankA.CompareTo(rankB);
                if (rankA == 2 && a.Scenes != b.Scenes)
                    return a.Scenes.CompareTo(b.Scenes);
                if (rankA != 1 && a.Bytes != b.Bytes)
                    return b.Bytes.CompareTo(a.Bytes);
                return a.LastUsed.CompareTo(b.LastUsed);
            }
        );
        foreach (var h in held)
        {
            var rank = Rank(h);
            if (bytes <= KeptBytes || (rank == 2 && recurring <= RecurringBytes))
                break;
            if (rank == 1 && frame - h.LastUsed <= KeptFrames)
                continue;
            names.Add(h.Name);
            bytes -= h.Bytes;
            if (rank == 2)
                recurring -= h.Bytes;
        }
        return names;
    }

    private Entry Upload(List<SKBitmap> levels)
    {
        long bytes = 0;
        foreach (var level in levels)
            bytes += level.ByteCount;
        if (TextureAtlas.TakesPicture(levels[0].Width, levels[0].Height))
        {
            var slot = atlas.TryAddPicture(levels);
            while (slot is null && MakeRoom())
                slot = atlas.TryAddPicture(levels);
            slot ??= atlas.AddPicture(levels);
            return new Entry(slot.Region, bytes, slot) { LastUsed = frame };
        }
        var (texture, own) = OwnTexture(levels);
        OwnBytes += own;
        return new Entry(TextureRegion.Whole(texture), own, null) { LastUsed = frame };
    }

    /// <summary>
    /// Lets go of one picture on the atlas not drawn in this scene, to make room there: one drawn in a single
    /// scene before one drawn in several, then the one drawn longest ago. A second page is opened only when
    /// the pictures of this scene fill the first, so a frame's pictures stay on one page and are drawn in
    /// one batch. False when there is none to let go.
    /// </summary>
    private bool MakeRoom()
    {
        string? pick = null;
        (bool, long) best = default;
        foreach (var (name, entry) in textures)
        {
            if (entry.Slot is null || entry.LastUsed >= sceneBegan)
                continue;
            var rank = (seen[name].Scenes > 1, entry.LastUsed);
            if (pick is null || rank.CompareTo(best) < 0)
                (pick, best) = (name, rank);
        }
        if (pick is null)
            return false;
        Forget(pick);
        return true;
    }

    private (Texture2D Texture, long Bytes) OwnTexture(List<SKBitmap> levels)
    {
        var texture = new Texture2D(
            device,
            levels[0].Width,
            levels[0].Height,
            mipmap: true,
            SurfaceFormat.Color
        );
        var count = Math.Min(texture.LevelCount, levels.Count);
        long bytes = 0;
        for (var level = 0; level < count; level++)
        {
            // Premultiplied RGBA bytes, as the texture format and the blend state expect them, through
            // one buffer for every upload rather than a new array for each level.
            var pixels = levels[level].GetPixelSpan();
            if (upload.Length < pixels.Length)
                upload = new byte[pixels.Length];
            pixels.CopyTo(upload);
            texture.SetData(level, null, upload, 0, pixels.Length);
            bytes += pixels.Length;
        }
        return (texture, bytes);
    }

    /// <summary>The picture's texture, or null when it is unknown or was not prepared.</summary>
    public TextureRegion? Find(string name) =>
        textures.TryGetValue(name, out var entry) ? entry.Region : null;

    public void Dispose()
    {
        foreach (var t in textures.Values)
            if (t.Slot is null)
                t.Region.Texture?.Dispose();
        textures.Clear();
        Bytes = 0;
        OwnBytes = 0;
    }
}
