using System.Numerics;
using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Arenas;

/// <summary>Puts a reused object back where it was when it was switched on, the moment it is hidden.</summary>
public class DistanceCorrection : Component
{
    public Vector2 InitPosition;

    /// <summary>In degrees.</summary>
    public float InitRotation;

    protected override void OnStart() => Record();

    protected override void OnSwitchedOn() => Record();

    protected override void OnSwitchedOff() => Object.SetPose(InitPosition, InitRotation);

    private void Record()
    {
        InitPosition = Position;
        InitRotation = Object.Rotation;
    }
}
