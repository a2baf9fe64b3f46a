using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Platform.Drawing;

/// <summary>
/// Leaves a fading trail of a picture behind its moving object: the places the object passed in the
/// last <see cref="Time"/> seconds, each drawn as a square of the picture that narrows and fades with age.
/// </summary>
public sealed class TrailView : Renderer, IFrame
{
    /// <summary>Most places a trail remembers; older ones make way.</summary>
    public const int Capacity = 32;

    private readonly Vector2[] places = new Vector2[Capacity];
    private readonly double[] times = new double[Capacity];
    private int first;
    private int count;

    /// <summary>The trail's own clock: game time summed frame by frame, so places age smoothly and stop with time.</summary>
    private double now;

    /// <summary>The picture's name in the art catalogue; nothing is drawn while it is empty.</summary>
    public string Art { get; set; } = "";

    /// <summary>How long a place stays in the trail, in seconds of game time.</summary>
    public float Time { get; set; } = 0.3f;

    /// <summary>Width of the newest and of the oldest square, in world units.</summary>
    public float StartWidth { get; set; } = 1f;

    public float EndWidth { get; set; } = 0.2f;

    /// <summary>The object must move this far before the trail takes a new place, in world units.</summary>
    public float MinDistance { get; set; } = 0.15f;

    /// <summary>While false the trail takes no new places, and the old ones still fade.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Which part of the picture each square shows, as on a sprite: repeats across it each way.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Slides the picture within each square, in pictures.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How many places the trail holds now.</summary>
    public int Count => count;

    /// <summary>Forgets every place.</summary>
    public void Clear() => count = 0;

    protected internal override void OnSwitchedOn() => Clear();

    public void OnFrame()
    {
        now += Clock.FrameSeconds;
        while (count > 0 && now - times[first] >= Time)
        {
            first = (first + 1) % Capacity;
            count--;
        }
        if (!Emitting)
            return;
        var here = Object.Position;
        if (count > 0 && Vector2.Distance(Place(count - 1), here) < MinDistance)
            return;
        if (count == Capacity)
        {
            first = (first + 1) % Capacity;
            count--;
        }
        var slot = (first + count) % Capacity;
        places[slot] = here;
        times[slot] = now;
        count++;
    }

    /// <summary>The i-th remembered place, oldest first.</summary>
    internal Vector2 Place(int i) => places[(first + i) % Capacity];

    /// <summary>How far through its life the i-th place is: 0 new, 1 about to go.</summary>
    internal float Age(int i) =>
        Time <= 0 ? 1 : (float)Math.Clamp((now - times[(first + i) % Capacity]) / Time, 0, 1);
}
