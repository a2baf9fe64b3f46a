/*
 * Runs a five-second full-screen clip and reports its end through one of two callbacks. Play
 * stores the callbacks and restarts the clock, Frame looks for a click on the close button and
 * then adds the time, and End clears the state and tells the right callback. Draw paints
 * everything from that same clock and never moves it on, so an extra draw doesn't shorten the
 * clip. The two sides share the screen size too: Draw records it, and Frame tests clicks against
 * the button as last drawn.
 */
using System.Numerics;
using Flickblade.Content.Screens;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;

namespace Flickblade.Content.Scenes;

/// <summary>
/// The game's own rewarded video: about five seconds of two fighters trading blows over the whole
/// screen, with a countdown and a close button. It runs on the real time the run is given; the scene
/// under it stands still and hears no clicks.
/// </summary>
public sealed class VideoClip : IScreenOverlay
{
    /// <summary>Seconds the clip lasts; watched to the end it earns its reward.</summary>
    public const float LengthSeconds = 5f;

    /// <summary>The close button's size as a share of the screen's height.</summary>
    private const float CloseShare = 0.09f;

    /// <summary>
    /// Seconds since Play, the one clock behind the countdown, the bar and the fighters' poses. It
    /// is reset only by Play, so after a full run SecondsLeft stays 0.
    /// </summary>
    private float seen;
    private Action? watched;
    private Action? closedEarly;
    /// <summary>
    /// The size seen by the latest Draw; the starting value lets CloseArea give an answer before
    /// the first one.
    /// </summary>
    private Vector2 screen = new(1280, 720);

    public bool Active { get; private set; }

    /// <summary>Seconds left until the reward.</summary>
    public float SecondsLeft => Math.Max(0, LengthSeconds - seen);

    /// <summary>Starts the clip; exactly one of the two is told how it ended.</summary>
    public void Play(Action onWatched, Action onClosedEarly)
    {
        // Callers check Active first: a second Play during a clip would replace the callbacks, and
        // the first pair would never hear of an end.
        seen = 0;
        watched = onWatched;
        closedEarly = onClosedEarly;
        Active = true;
    }

    public void Frame(float realSeconds, IReadOnlyList<Vector2> clicks)
    {
        if (!Active)
            return;
        // Clicks come before time, so a close click in the very frame that would complete the clip
        // still counts as closed early. The return keeps that frame from ending the clip twice.
        foreach (var click in clicks)
            if (CloseArea().Contains(click))
            {
                End(closedEarly);
                return;
            }
        seen += realSeconds;
        // A frame may overshoot: 4.99 + 0.03 gives 5.02, which ends the clip as watched.
        if (seen >= LengthSeconds)
            End(watched);
    }

    private void End(Action? told)
    {
        // The state is cleared before the call, so a callback that starts another clip keeps its
        // new state. The parameter still holds the callback once the fields are null.
        Active = false;
        watched = null;
        closedEarly = null;
        told?.Invoke();
    }

    /// <summary>Where the close button sits, in window pixels from the top left.</summary>
    public Rectangle CloseArea()
    {
        // On a 1280 by 720 screen the side is 64.8 and the left edge 1280 - 90.72 = 1189.28, which
        // leaves 25.92 pixels free both on the right and above.
        var size = screen.Y * CloseShare;
        return new Rectangle(screen.X - size * 1.4f, size * 0.4f, size, size);
    }

    public void Draw(DrawList list)
    {
        // Must come before DrawClose, which places the button through CloseArea and so through
        // this size.
        screen = new Vector2(list.Width, list.Height);
        var w = list.Width;
        var h = list.Height;
        list.Add(new FillItem(new Rectangle(0, 0, w, h), Night, Dusk));
        DrawGround(list, w, h);
        DrawFighters(list, w, h);
        Text(
            list,
            "FLICKBLADE",
            FontFace.Display,
            h * 0.11f,
            new Vector2(w / 2f, h * 0.16f),
            Palette.Gold
        );
        Text(
            list,
            "PUSH. FLICK. WIN.",
            FontFace.Display,
            h * 0.045f,
            new Vector2(w / 2f, h * 0.26f),
            Rgba.White
        );
        // Rounding up shows 5 at the start and still 1 with 0.2 seconds left; 0 appears only once
        // the full length has been seen.
        var left = (int)MathF.Ceiling(SecondsLeft);
        Text(
            list,
            left > 0 ? $"Reward in {left}" : "Reward earned!",
            FontFace.Body,
            h * 0.04f,
            new Vector2(w / 2f, h * 0.86f),
            Rgba.White
        );
        DrawProgress(list, w, h);
        DrawClose(list);
    }

    private static readonly Rgba Night = new(0.08f, 0.09f, 0.2f, 1f);
    private static readonly Rgba Dusk = new(0.35f, 0.2f, 0.42f, 1f);
    private static readonly Rgba Grass = new(0.22f, 0.55f, 0.3f, 1f);
    private static readonly Rgba Ink = new(0.1f, 0.1f, 0.15f, 1f);

    /// <summary>
    /// The ground starts at 0.72 of the height, the same share DrawFighters uses for the feet, so
    /// change both together.
    /// </summary>
    private static void DrawGround(DrawList list, int w, int h) =>
        list.Add(new FillItem(new Rectangle(0, h * 0.72f, w, h * 0.28f), Grass, Ink));

    /// <summary>Two fighters closing in, swinging their blades, a spark where they meet.</summary>
    private void DrawFighters(DrawList list, int w, int h)
    {
        var t = seen;
        // Each fighter's distance from the middle swings between 0.11 and 0.21 of the width,
        // starting at 0.16.
        var gap = w * (0.16f - 0.05f * MathF.Sin(t * 2.4f));
        var feet = h * 0.72f;
        var size = h * 0.34f;
        Figure(list, new Vector2(w / 2f - gap, feet), size, Palette.Blue, 1, t);
        // The 1.3 seconds shift the blade swing by 6.24 radians, almost a full turn, so both
        // blades rise together. The stride shifts by 7.8 radians, about a quarter turn past a full
        // one, so the legs don't match.
        Figure(list, new Vector2(w / 2f + gap, feet), size, Palette.Red, -1, t + 1.3f);
        // Same rate as the blade swing in Figure, so the spark shows only near the top of the blue
        // fighter's cut: above 0.7 the arm is raised more than 46.5 degrees.
        var clash = MathF.Max(0, MathF.Sin(t * 4.8f));
        if (clash > 0.7f)
        {
            var centre = new Vector2(w / 2f, feet - size * 0.72f);
            for (var i = 0; i < 8; i++)
            {
                // Eight rays 45 degrees apart, turning 90 degrees a second; their length grows
                // with the clash from 0.112 to 0.16 of the fighter's size.
                var d = PrizeTurn(new Vector2(0, size * 0.16f * clash), i * 45 + t * 90);
                list.Add(
                    new LineItem(
                        [centre + d * 0.3f, centre + d],
                        2,
                        h * 0.008f,
                        h * 0.002f,
                        Palette.Gold,
                        null
                    )
                );
            }
        }
    }

    private static void Figure(
        DrawList list,
        Vector2 feet,
        float size,
        Rgba colour,
        int facing,
        float t
    )
    {
        // All measures are shares of size, and y grows downwards, so subtracting moves up from the
        // feet: hip at 0.45, neck at 0.78, head at 0.91.
        var stroke = size * 0.07f;
        var hip = feet - new Vector2(0, size * 0.45f);
        var neck = hip - new Vector2(0, size * 0.33f);
        var head = neck - new Vector2(0, size * 0.13f);
        var stride = MathF.Sin(t * 6) * size * 0.12f;
        // Degrees above the level: the blade arm swings from low guard to a high cut.
        var raise = 15 + 45 * MathF.Sin(t * 4.8f);
        // The arm runs from -30 to 60 degrees. The blade is held 35 degrees higher, from 5 to 95,
        // so at the top it leans just past upright.
        var hand = neck + Along(raise, facing) * size * 0.32f;
        var tip = hand + Along(raise + 35, facing) * size * 0.5f;
        void Limb(Vector2 a, Vector2 b, Rgba c, float width) =>
            list.Add(new LineItem([a, b], 2, width, width, c, null));
        // The whole body is drawn in wide ink first and then in colour, so the ink shows only
        // around the outline and not across the joints.
        foreach (var (c, width) in new[] { (Ink, stroke * 1.6f), (colour, stroke) })
        {
            Limb(hip, feet + new Vector2(stride, 0), c, width);
            Limb(hip, feet - new Vector2(stride, 0), c, width);
            Limb(hip, neck, c, width);
            Limb(neck, hand, c, width);
            Limb(neck, neck + new Vector2(-facing * size * 0.2f, size * 0.18f), c, width);
            list.Add(
                new LineItem(
                    [head, head],
                    2,
                    size * 0.22f + (c == Ink ? stroke * 0.6f : 0),
                    size * 0.22f,
                    c,
                    null
                )
            );
        }
        // The blade follows both passes so that it lies over the body, with its own ink edge.
        Limb(hand, tip, Ink, stroke * 1.1f);
        Limb(hand, tip, new Rgba(0.85f, 0.88f, 0.95f, 1f), stroke * 0.55f);
    }

    private void DrawProgress(DrawList list, int w, int h)
    {
        var bar = new Rectangle(w * 0.2f, h * 0.92f, w * 0.6f, h * 0.025f);
        list.Add(new FillItem(bar, Ink, Ink));
        // The last frame can carry the clock past the length; the clamp keeps the gold inside the
        // bar.
        var share = Math.Clamp(seen / LengthSeconds, 0, 1);
        list.Add(new FillItem(bar with { Width = bar.Width * share }, Palette.Gold, Palette.Gold));
    }

    private void DrawClose(DrawList list)
    {
        // The picture uses the same area that Frame tests, so the button is always pressed where
        // it is seen.
        var area = CloseArea();
        var centre = new Vector2(area.X + area.Width / 2, area.Y + area.Height / 2);
        // Both ends are one point, which makes the line a dot. The white dot at 0.86 of the width
        // leaves a dark ring 0.07 wide.
        list.Add(new LineItem([centre, centre], 2, area.Width, area.Width, Ink, null));
        list.Add(
            new LineItem(
                [centre, centre],
                2,
                area.Width * 0.86f,
                area.Width * 0.86f,
                Rgba.White,
                null
            )
        );
        var arm = area.Width * 0.2f;
        foreach (var d in new[] { new Vector2(arm, arm), new Vector2(arm, -arm) })
            list.Add(
                new LineItem(
                    [centre - d, centre + d],
                    2,
                    area.Width * 0.1f,
                    area.Width * 0.1f,
                    Ink,
                    null
                )
            );
    }

    /// <summary>A unit direction on the screen (y down), <paramref name="degrees"/> above the level, to the front.</summary>
    private static Vector2 Along(float degrees, int facing)
    {
        // The sine is negated because y grows downwards: 90 degrees gives (0, -1), straight up.
        // Facing mirrors only x.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(facing * cos, -sin);
    }

    private static void Text(
        DrawList list,
        string text,
        FontFace face,
        float size,
        Vector2 at,
        Rgba colour
    ) =>
        list.Add(
            new TextItem(
                text,
                face,
                size,
                at,
                TextAlign.Center,
                0,
                colour,
                Ink,
                size * 0.12f,
                list.Width * 0.9f,
                null
            )
        );

    private static Vector2 PrizeTurn(Vector2 v, float degrees) =>
        Game.Rewards.PrizeWheel.Turn(v, degrees);
}
