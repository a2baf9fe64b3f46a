using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Lab.Monkey;

/// <summary>Finds a figure come apart: a joint stretched beyond its gap for a whole second of play.</summary>
public sealed class FigureWatch
{
    /// <summary>A joint further apart than this, in units, is stretched.</summary>
    public const float BrokenGap = 0.8f;

    /// <summary>A joint stretched this long, in seconds of game time, has come apart; a hit may stretch one for a moment.</summary>
    public const double BrokenSeconds = 1.0;

    private readonly List<Joint2D> joints = new();
    private readonly Dictionary<Joint2D, double> stretched = new();

    /// <summary>Call after each frame; the trouble found, or null.</summary>
    public string? Check(Scene scene)
    {
        var step = scene.Run.Clock.FrameSeconds;
        joints.Clear();
        scene.FindAll(includeInactive: false, joints);
        foreach (var j in joints)
        {
            var time = j.Gap > BrokenGap ? stretched.GetValueOrDefault(j) + step : 0;
            stretched[j] = time;
            if (time >= BrokenSeconds)
                return $"broken figure: joint {j.Object.Path} to {j.ConnectedBody?.Object.Path} {j.Gap:F2} u apart for {time:F1} s";
        }
        if (stretched.Count > joints.Count * 2 + 64)
            stretched.Clear();
        return null;
    }

    public void Forget() => stretched.Clear();
}
