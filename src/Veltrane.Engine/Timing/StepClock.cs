/*
 * Advance moves the step count and the scaled game time on together; RealNow is divided out of the
 * count on each read, so it gathers no rounding error.
 */
namespace Veltrane.Engine.Timing;

/// <summary>Counts steps and the game time in them.</summary>
internal sealed class StepClock
{
    public float Scale { get; set; } = 1f;

    public float Delta { get; private set; } = Time.UnscaledDelta;

    public long StepCount { get; private set; }

    public double Now { get; private set; }

    public double RealNow => (double)StepCount / Time.StepsPerSecond;

    public void Advance()
    {
        StepCount++;
        Delta = Time.UnscaledDelta * Scale;
        Now += (double)Scale / Time.StepsPerSecond;
    }
}
