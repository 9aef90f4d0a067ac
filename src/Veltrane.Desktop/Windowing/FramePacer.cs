namespace Veltrane.Desktop.Windowing;

/// <summary>
/// Turns real time into fixed steps. Frames fall due on the steps' own beat, so each shows the same number of them.
/// </summary>
public sealed class FramePacer
{
    private long _stepsCovered;

    /// <summary>How many steps to run now. Time beyond five is dropped: after a stall the game goes on where it was.</summary>
    public int TakeSteps(TimeSpan now)
    {
        var due = now.Ticks * Time.StepsPerSecond / TimeSpan.TicksPerSecond - _stepsCovered;
        _stepsCovered += due;
        return (int)Math.Min(due, Time.MostStepsInAFrame);
    }

    /// <summary>How long to sleep before the next frame. Frames come no faster than steps, having nothing new to show.</summary>
    public TimeSpan TimeToNextFrame(TimeSpan now, int framesPerSecond)
    {
        var due = (_stepsCovered + Time.StepsPerFrameAt(framesPerSecond)) * TimeSpan.TicksPerSecond / Time.StepsPerSecond + 1;
        return new(Math.Max(due - now.Ticks, 0));
    }
}
