namespace Flickblade.Platform.Time;

/// <summary>The run's clocks: game time that the time scale slows or stops, and real time that it does not.</summary>
public sealed class GameClock
{
    /// <summary>Length of one physics step in seconds.</summary>
    public const float StepSeconds = 0.02f;

    /// <summary>The most physics steps one frame may run, so a slow frame cannot snowball.</summary>
    public const int MaxStepsPerFrame = 5;

    /// <summary>Frames per second the host aims for.</summary>
    public const int TargetFrameRate = 60;

    private float timeScale = 1f;

    /// <summary>1 runs, 0 stops the steps and delayed calls; frames go on.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    /// <summary>Scaled seconds since the run began, advanced by the physics steps.</summary>
    public double Time { get; internal set; }

    /// <summary>Real seconds since the run began.</summary>
    public double RealTime { get; internal set; }

    /// <summary>Scaled length of the current frame in seconds.</summary>
    public float FrameSeconds { get; internal set; }

    /// <summary>Real length of the current frame in seconds, as the host measured it.</summary>
    public float RealFrameSeconds { get; internal set; }

    /// <summary>How far the drawn frame lies between the last two physics steps, 0 to 1.</summary>
    public float StepBlend { get; internal set; } = 1f;

    public long FrameCount { get; internal set; }

    public long StepCount { get; internal set; }

    /// <summary>The device's local date and time, as the host gave it for this frame.</summary>
    public DateTime LocalNow { get; internal set; }

    internal double StepAccumulator;
}
