using System.Numerics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Game.Weapons.Hazards;

/// <summary>A platform that pauses, moves one way, then another, and starts again.</summary>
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

    protected override void OnStart() => Restart();

    protected override void OnSwitchedOn() => Restart();

    private void Restart()
    {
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
        var step = velocity * GameClock.StepSeconds;
        var turn = Matrix3x2.CreateRotation(Object.Rotation * MathF.PI / 180);
        Position += Vector2.TransformNormal(step, turn);
    }
}
