using Flickblade.Platform.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using Matrix = Microsoft.Xna.Framework.Matrix;
using Rectangle = Flickblade.Platform.Drawing.Rectangle;
using Vector2 = System.Numerics.Vector2;
using Vector3 = Microsoft.Xna.Framework.Vector3;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Flickblade.Desktop.Drawing;

/// <summary>
/// Paints a frame's draw list in the window: textured and coloured triangles in screen pixels, batched
/// while the texture, clip, stencil and blend stay the same. Small pictures, texts and the white that lines
/// and fills are drawn with share the pages of one atlas, so a frame is a few batches. It uses the rasters, line outlines and text layout of
/// <see cref="SkiaPainter"/>, so both paint the same picture.
/// </summary>
internal sealed class GpuPainter : IDisposable
{
    private static readonly XnaVector2 WhiteTexel = new(0.5f, 0.5f);

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly Texture2D white;
    private readonly TextureAtlas atlas;
    private readonly SpriteTextures sprites;
    private readonly TextTextures texts;
    private readonly LineShape shape = new();
    private readonly List<Vector2> triangles = new();
    private readonly RasterizerState clipped = new()
    {
        CullMode = CullMode.None,
        ScissorTestEnable = true,
        MultiSampleAntiAlias = true,
    };
    private readonly RasterizerState unclipped = new()
    {
        CullMode = CullMode.None,
        MultiSampleAntiAlias = true,
    };
    private readonly DepthStencilState[] onceEach = new DepthStencilState[256];
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[6 * 1024];
    private int count;
    private Texture2D? batchTexture;
    private Rectangle? batchClip;
    private DepthStencilState batchStencil = DepthStencilState.None;
    private BlendState batchBlend = BlendState.AlphaBlend;

    /// <summary>Adds colour and leaves alpha alone: the part of a tint above 1, which brightens.</summary>
    private readonly BlendState brighten = new()
    {
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };
    private int stencilMark;
    private Rectangle screen;

    public GpuPainter(GraphicsDevice device, ArtRasters art, Typefaces fonts)
    {
        this.device = device;
        effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
        };
        white = new Texture2D(device, 1, 1);
        white.SetData([Color.White]);
        atlas = new TextureAtlas(device);
        sprites = new SpriteTextures(device, art, atlas);
        texts = new TextTextures(device, atlas, fonts);
        this.art = art;
    }

    private readonly ArtRasters art;

    /// <summary>How many pictures the last frame had to rasterise before it could be painted.</summary>
    public int PicturesMade => sprites.LastMade;

    /// <summary>The pictures the last frame had to rasterise.</summary>
    public IReadOnlyList<string> PicturesMadeNames => sprites.LastMadeNames;

    /// <summary>Texts the last frame drew anew, and the milliseconds that took.</summary>
    public int TextsMade => texts.MadeThisFrame;
    public double TextsMadeMilliseconds => texts.MakingMilliseconds;

    /// <summary>Milliseconds the last frame spent making its new pictures.</summary>
    public double PicturesMadeMilliseconds => sprites.LastMakeMilliseconds;

    /// <summary>Bytes held by the pictures' textures and the atlas pages, mipmaps included.</summary>
    public long TextureBytes => sprites.OwnBytes + atlas.Bytes;

    /// <summary>Draw calls the last frame was painted in.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Milliseconds the last frame spent handing its batches to the device.</summary>
    public double SubmitMilliseconds =>
        System.Diagnostics.Stopwatch.GetElapsedTime(0, submitTicks).TotalMilliseconds;

    private long submitTicks;

    /// <summary>Paints the list; <paramref name="newScene"/> tells that it is a newly loaded scene's first.</summary>
    public void Paint(DrawList list, bool newScene)
    {
        DrawCalls = 0;
        submitTicks = 0;
        texts.BeginFrame();
        sprites.Prepare(list, newScene);
        // New texts too are made before anything is drawn: a texture made between draws holds the
        // frame up while what was drawn before it is finished, about 5 to 20 ms a text with software GL.
        foreach (var t in list.Texts)
            if (Drawn(t))
                texts.Get(t);
        var (w, h) = (
            device.PresentationParameters.BackBufferWidth,
            device.PresentationParameters.BackBufferHeight
        );
        device.Clear(
            Microsoft.Xna.Framework.Graphics.ClearOptions.Target
                | Microsoft.Xna.Framework.Graphics.ClearOptions.Stencil,
            ToXna(list.Background),
            1,
            0
        );
        screen = new Rectangle(0, 0, w, h);
        stencilMark = 0;
        effect.World = Matrix.Identity;
        effect.View = Matrix.Identity;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, w, h, 0, 0, 1);
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = unclipped;
        batchTexture = null;
        batchClip = null;
        batchStencil = DepthStencilState.None;
        batchBlend = BlendState.AlphaBlend;
        // By index: a foreach through the list's interface would allocate its enumerator each frame.
        var order = list.Order;
        for (var i = 0; i < order.Count; i++)
        {
            var (kind, index) = order[i];
            switch (kind)
            {
                case DrawKind.Sprite:
                    DrawSprite(list.Sprites[index]);
                    break;
                case DrawKind.Line:
                    DrawLine(list.Lines[index]);
                    break;
                case DrawKind.Text:
                    DrawText(list.Texts[index]);
                    break;
                case DrawKind.Fill:
                    DrawFill(list.Fills[index]);
                    break;
            }
        }
        Flush();
        texts.EndFrame();
    }

    private void DrawSprite(in SpriteItem s)
    {
        if (
            s.Color.A <= 0
            || art.Find(s.Art) is not { } picture
            || sprites.Find(s.Art) is not { Texture: { } texture } region
        )
            return;
        var (tl, tr, bl, br) = SpriteGeometry.Corners(
            picture,
            region.Width,
            region.Height,
            s.Transform
        );
        // What lies wholly off the screen or outside its clip is left out. It would paint nothing, but an
        // arena's tiled layers reach far past the edges, and with software drawing each texture switch
        // they caused cost a draw call: a third of a fight's.
        if (
            !SpriteGeometry.Touches(tl, tr, bl, br, screen)
            || (s.Clip is { } clip && !SpriteGeometry.Touches(tl, tr, bl, br, clip))
        )
            return;
        var (uv0, uv1) = (region.Uv0, region.Uv1);
        var (uvTr, uvBl) = (new XnaVector2(uv1.X, uv0.Y), new XnaVector2(uv0.X, uv1.Y));
        Use(texture, s.Clip, DepthStencilState.None);
        var c = Premultiplied(s.Color);
        Quad(tl, tr, bl, br, c, c, uv0, uvTr, uvBl, uv1);
        var a = Math.Clamp(s.Color.A, 0, 1);
        var above = new Color(
            Math.Max(0, s.Color.R - 1) * a,
            Math.Max(0, s.Color.G - 1) * a,
            Math.Max(0, s.Color.B - 1) * a,
            0f
        );
        if (above.R > 0 || above.G > 0 || above.B > 0)
        {
            Use(texture, s.Clip, DepthStencilState.None, brighten);
            Quad(tl, tr, bl, br, above, above, uv0, uvTr, uvBl, uv1);
        }
    }

    private void DrawLine(in LineItem l)
    {
        if (l.Color.A <= 0)
            return;
        shape.Build(l);
        triangles.Clear();
        shape.Triangles(triangles);
        // A see-through line's discs and joins overlap; the stencil lets each pixel take its colour once.
        var (texture, uv) = White();
        Use(texture, l.Clip, l.Color.A < 1 ? NextStencil() : DepthStencilState.None);
        var c = Premultiplied(l.Color);
        foreach (var p in triangles)
            Vertex(p, c, uv);
    }

    private DepthStencilState NextStencil()
    {
        if (stencilMark == 255)
        {
            Flush();
            device.Clear(
                Microsoft.Xna.Framework.Graphics.ClearOptions.Stencil,
                Color.Transparent,
                1,
                0
            );
            stencilMark = 0;
        }
        stencilMark++;
        return onceEach[stencilMark] ??= new DepthStencilState
        {
            DepthBufferEnable = false,
            StencilEnable = true,
            StencilFunction = CompareFunction.NotEqual,
            StencilPass = StencilOperation.Replace,
            ReferenceStencil = stencilMark,
            StencilMask = 0xff,
            StencilWriteMask = 0xff,
        };
    }

    private static bool Drawn(in TextItem t) =>
        t.Color.A > 0 && t.Text.Length > 0 && t.SizePixels > 0;

    private void DrawText(in TextItem t)
    {
        if (!Drawn(t) || texts.Get(t) is not ({ Texture: { } texture } region, var area))
            return;
        Use(texture, t.Clip, DepthStencilState.None);
        var (cos, sin) = (MathF.Cos(t.RotationRadians), MathF.Sin(t.RotationRadians));
        var anchor =
            t.RotationRadians == 0
                ? new Vector2(MathF.Round(t.Anchor.X), MathF.Round(t.Anchor.Y))
                : t.Anchor;
        Vector2 Place(float x, float y) =>
            anchor + new Vector2(x * cos - y * sin, x * sin + y * cos);
        var c = Premultiplied(Rgba.White.WithAlpha(t.Color.A));
        Quad(
            Place(area.Left, area.Top),
            Place(area.Right, area.Top),
            Place(area.Left, area.Bottom),
            Place(area.Right, area.Bottom),
            c,
            c,
            region.Uv0,
            new(region.Uv1.X, region.Uv0.Y),
            new(region.Uv0.X, region.Uv1.Y),
            region.Uv1
        );
    }

    private void DrawFill(in FillItem f)
    {
        var (texture, uv) = White();
        Use(texture, null, DepthStencilState.None);
        var a = f.Area;
        var (top, bottom) = (Premultiplied(f.Top), Premultiplied(f.Bottom));
        Quad(
            new(a.X, a.Y),
            new(a.X + a.Width, a.Y),
            new(a.X, a.Y + a.Height),
            new(a.X + a.Width, a.Y + a.Height),
            top,
            bottom,
            uv,
            uv,
            uv,
            uv
        );
    }

    /// <summary>White to draw flat colour with: the atlas page being drawn from, when it is one, so the batch goes on.</summary>
    private (Texture2D Texture, XnaVector2 Uv) White() =>
        atlas.WhiteFor(batchTexture) ?? (white, WhiteTexel);

    private void Quad(
        Vector2 tl,
        Vector2 tr,
        Vector2 bl,
        Vector2 br,
        Color top,
        Color bottom,
        XnaVector2 uvTl,
        XnaVector2 uvTr,
        XnaVector2 uvBl,
        XnaVector2 uvBr
    )
    {
        Vertex(tl, top, uvTl);
        Vertex(tr, top, uvTr);
        Vertex(bl, bottom, uvBl);
        Vertex(tr, top, uvTr);
        Vertex(br, bottom, uvBr);
        Vertex(bl, bottom, uvBl);
    }

    private void Vertex(Vector2 p, Color c, XnaVector2 uv)
    {
        if (count == vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        vertices[count++] = new VertexPositionColorTexture(new Vector3(p.X, p.Y, 0), c, uv);
    }

    private void Use(
        Texture2D texture,
        Rectangle? clip,
        DepthStencilState stencil,
        BlendState? blend = null
    )
    {
        blend ??= BlendState.AlphaBlend;
        if (
            ReferenceEquals(texture, batchTexture)
            && clip == batchClip
            && ReferenceEquals(stencil, batchStencil)
            && ReferenceEquals(blend, batchBlend)
        )
            return;
        Flush();
        batchTexture = texture;
        batchClip = clip;
        batchStencil = stencil;
        batchBlend = blend;
    }

    private void Flush()
    {
        if (count == 0 || batchTexture is null)
        {
            count = 0;
            return;
        }
        device.DepthStencilState = batchStencil;
        device.BlendState = batchBlend;
        if (batchClip is { } c)
        {
            var (w, h) = (
                device.PresentationParameters.BackBufferWidth,
                device.PresentationParameters.BackBufferHeight
            );
            var x0 = Math.Clamp((int)MathF.Floor(c.X), 0, w);
            var y0 = Math.Clamp((int)MathF.Floor(c.Y), 0, h);
            var x1 = Math.Clamp((int)MathF.Ceiling(c.X + c.Width), 0, w);
            var y1 = Math.Clamp((int)MathF.Ceiling(c.Y + c.Height), 0, h);
            device.ScissorRectangle = new XnaRectangle(x0, y0, x1 - x0, y1 - y0);
            device.RasterizerState = clipped;
        }
        else
            device.RasterizerState = unclipped;
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        effect.Texture = batchTexture;
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3);
            DrawCalls++;
        }
        submitTicks += System.Diagnostics.Stopwatch.GetTimestamp() - began;
        count = 0;
    }

    private static Color Premultiplied(Rgba c)
    {
        var a = Math.Clamp(c.A, 0, 1);
        return new Color(
            Math.Clamp(c.R, 0, 1) * a,
            Math.Clamp(c.G, 0, 1) * a,
            Math.Clamp(c.B, 0, 1) * a,
            a
        );
    }

    private static Color ToXna(Rgba c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        sprites.Dispose();
        texts.Dispose();
        atlas.Dispose();
        white.Dispose();
        effect.Dispose();
        clipped.Dispose();
        brighten.Dispose();
        unclipped.Dispose();
        foreach (var s in onceEach)
            s?.Dispose();
    }
}
