using System.Numerics;
using Flickblade.Platform.Drawing;

namespace Flickblade.Platform.Scenes;

/// <summary>
/// Something that takes the whole screen for a while, such as a video: while it is active the run takes
/// no steps, runs no delayed calls, routines or frame calls and hands it every click instead.
/// </summary>
public interface IScreenOverlay
{
    bool Active { get; }

    /// <summary>One frame of real time; <paramref name="clicks"/> are pointer releases in window pixels from the top left.</summary>
    void Frame(float realSeconds, IReadOnlyList<Vector2> clicks);

    /// <summary>Draws over everything the scene drew.</summary>
    void Draw(DrawList list);
}
