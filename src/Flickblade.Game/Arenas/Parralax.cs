using System.Numerics;
using Flickblade.Game.Fighters;
using Flickblade.Platform.Drawing;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Game.Arenas;

/// <summary>A background layer that slides against the camera's moves, so that far layers seem to move less.</summary>
public class Parralax : Component, IPhysicsStep
{
    /// <summary>Seconds after the start at which the layer takes the backdrop's colour.</summary>
    public const float ColourDelay = 0.04f;

    public SceneObject? Camera;

    /// <summary>The backdrop band whose start colour the layer takes when <see cref="AdaptColor"/> is set.</summary>
    public LineView? Background;

    /// <summary>The camera's position this step and the last, in world units.</summary>
    public Vector2 ActualCamPos;
    public Vector2 PastCamPos;

    /// <summary>How much of the camera's move the layer undoes, per second of steps.</summary>
    public float Speed;

    public bool AdaptColor;

    protected override void OnStart()
    {
        Camera = Find(FightNames.Camera);
        CallLater(Colorisation, ColourDelay);
    }

    public void Colorisation()
    {
        if (AdaptColor && Background is not null && Get<SpriteView>() is { } sprite)
            sprite.Color = Background.StartColor;
    }

    public void OnPhysicsStep()
    {
        PastCamPos = ActualCamPos;
        if (Camera is { Alive: true })
            ActualCamPos = Camera.Position;
        Position += (PastCamPos - ActualCamPos) * Speed * GameClock.StepSeconds;
    }
}
