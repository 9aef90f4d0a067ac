/*
 * Each switch is on unless an object initialiser turns it off, and can't be changed afterwards.
 */
namespace Veltrane.Scripts.App.Service.Analytics.Core;

/// <summary>Which analytics providers this build uses.</summary>
public sealed class AnalyticsProviderSettings
{
    public bool FirebaseEnabled { get; init; } = true;
    public bool AppsFlyerEnabled { get; init; } = true;
    public bool ByteBrewEnabled { get; init; } = true;
}
