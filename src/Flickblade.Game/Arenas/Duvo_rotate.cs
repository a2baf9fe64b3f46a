using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>Spins its object steadily; in a side view only the turn about the view axis shows.</summary>
public class Duvo_rotate : Component, IFrame
{
    /// <summary>Degrees per second about each axis; only <see cref="rotate_z"/> turns a flat object.</summary>
    public float rotate_x;
    public float rotate_y;
    public float rotate_z;

    public void OnFrame() => Object.LocalRotation += rotate_z * Clock.FrameSeconds;
}
