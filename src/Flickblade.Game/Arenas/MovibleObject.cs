using System.Numerics;
using Flickblade.Platform.Physics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Game.Arenas;

/// <summary>
/// A platform that pauses, moves one way, then another, and starts again. A platform with a body of its
/// own is driven by its velocity, so that whatever stands on it rides with it; anything else is placed.
/// </summary>
public class MovibleObject : Component, IPhysicsStep
{
    public const int FirstMove = 1;
    public const int SecondMove = 2;
    public const int Pausing = 3;

    /// <summary>Velocity of the first move, in units per second along the object's own axes.</summary>
    public Vector2 Moove1;

    /// <summary>Length of the first move, and steps left in it.</summary>
    public int time1Max;
    public int time1Actual;

    /// <summary>Velocity of the second move, in units per second along the object's own axes.</summary>
    public Vector2 Moove2;

    public int time2Max;
    public int time2Actual;

    /// <summary>Length of the pause, and steps left in it.</summary>
    public int timePauseMax;
    public int timePauseActual;

    /// <summary>1 first move, 2 second move, 3 pause.</summary>
    public int state;

    /// <summary>The platform's own body, driven by velocity; none for scenery that is simply placed.</summary>
    private Body? body;

    protected override void OnStart() => Restart();

    protected override void OnSwitchedOn() => Restart();

    protected override void OnSwitchedOff() => Drive(Vector2.Zero);

    private void Restart()
    {
        body = Get<Body>();
        Drive(Vector2.Zero);
        time1Actual = time1Max;
        time2Actual = time2Max;
        timePauseActual = timePauseMax;
        state = Pausing;
    }

    public void OnPhysicsStep()
    {
        switch (state)
        {
            case Pausing:
                Drive(Vector2.Zero);
                timePauseActual--;
                if (timePauseActual <= 0)
                {
                    state = FirstMove;
                    time1Actual = time1Max;
                }
                break;
            case FirstMove:
                time1Actual--;
                Move(Moove1);
                if (time1Actual <= 0)
                {
                    state = SecondMove;
                    time2Actual = time2Max;
                }
                break;
            case SecondMove:
                time2Actual--;
                Move(Moove2);
                if (time2Actual <= 0)
                {
                    timePauseActual = timePauseMax;
                    state = Pausing;
                }
                break;
        }
    }

    private void Move(Vector2 velocity)
    {
        var turn = Matrix3x2.CreateRotation(Object.Rotation * MathF.PI / 180);
        var world = Vector2.TransformNormal(velocity, turn);
        if (body is not null)
            Drive(world);
        else
            Position += world * GameClock.StepSeconds;
    }

    /// <summary>The body's velocity for this step: the physics step then moves it by one step of it.</summary>
    private void Drive(Vector2 velocity)
    {
        if (body is not null)
            body.Velocity = velocity;
    }
}
