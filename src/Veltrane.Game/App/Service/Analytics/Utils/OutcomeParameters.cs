/*
 * Adds the result, time, reason and progress to a level's or stage's parameters, with negative
 * times sent as 0.
 */
using Veltrane.Scripts.App.Service.Analytics.Core;

namespace Veltrane.Scripts.App.Service.Analytics.Utils;

/// <summary>How a level or a stage ended.</summary>
public static class OutcomeParameters
{
    public static AnalyticsParameters WithOutcome(
        this AnalyticsParameters parameters, string result, long seconds, string? failReason, float? progress) => parameters
        .With("result", result)
        .With("time", (int)Math.Max(0, seconds))
        .With("fail_reason", failReason)
        .With("progress", progress is { } fraction ? Percent(fraction * 100f) : null);

    /// <summary>
    /// Progress arrives as a fraction: 0.756 gives 76, 1.2 gives 100, and NaN or infinity gives 0.
    /// </summary>
    private static int Percent(float value) => float.IsFinite(value) ? (int)Math.Clamp(MathF.Round(value), 0f, 100f) : 0;
}
