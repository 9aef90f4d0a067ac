namespace Veltrane.Engine.Timing;

/// <summary>The running world's clock, in seconds. It moves only in whole steps.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step, whatever the time scale.</summary>
    public const float UnscaledDelta = 1f / StepsPerSecond;

    /// <summary>The most steps that one drawn frame runs, also when it catches up after a stall.</summary>
    public const int MostStepsInAFrame = 5;

    /// <summary>Game time covered by this step.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Game time since the start; it stands still while the scale is 0.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Time since the start, whatever the time scale.</summary>
    public static float RealNow => (float)Clock.RealNow;

    public static long StepCount => Clock.StepCount;

    /// <summary>The speed of game time; a change shows in <see cref="Delta"/> from the next step.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0f, value);
    }

    /// <summary>How many steps each drawn frame shows when frames come at that rate; 0 or less means one.</summary>
    public static int StepsPerFrameAt(int framesPerSecond) =>
        framesPerSecond > 0 ? Math.Clamp(StepsPerSecond / framesPerSecond, 1, MostStepsInAFrame) : 1;

    private static StepClock Clock => World.Current.StepClock;
}
