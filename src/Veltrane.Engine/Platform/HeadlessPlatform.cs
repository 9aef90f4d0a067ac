namespace Veltrane.Engine.Platform;

/// <summary>A machine without a window, for tests and scripted players.</summary>
public sealed class HeadlessPlatform(string dataFolder) : IPlatform
{
    public string DataFolder => dataFolder;

    public ManualClock Clock { get; } = new();

    TimeProvider IPlatform.Clock => Clock;
}
