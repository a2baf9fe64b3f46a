using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Weapons.Effects;

/// <summary>
/// An effect that, whenever it is shown, moves to where <see cref="Anchor"/> is: a weapon places its
/// effects where the weapon's object is, at the grip, and this puts them on the part that strikes.
/// </summary>
public sealed class ShowsAt : Component
{
    /// <summary>Where the effect goes off; it keeps its own rotation.</summary>
    public SceneObject? Anchor;

    protected override void OnSwitchedOn()
    {
        if (Anchor is not null)
            Object.SetPose(Anchor.Position, Object.Rotation);
    }
}
