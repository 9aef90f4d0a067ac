using System.Globalization;
using Veltrane.Engine.Audio;

namespace Veltrane.Engine.Platform;

/// <summary>A machine without a window, for tests and scripted players.</summary>
public sealed class HeadlessPlatform(string dataFolder) : IPlatform
{
    public event Action<Vibration>? OnVibrate;

    public string DataFolder => dataFolder;

    public ManualClock Clock { get; } = new();

    TimeProvider IPlatform.Clock => Clock;

    public DeviceInfo Device { get; set; } = new()
    {
        SystemMemoryMb = 16_000,
        GraphicsMemoryMb = 4000,
        ProcessorCount = 8,
        ProcessorFrequencyMhz = 3000,
        MaxTextureSize = 16_384,
    };

    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>None unless a test listens, so nothing is synthesised. A world reads it as it starts.</summary>
    public Mixer? Mixer { get; set; }

    public string Clipboard { get; private set; } = "";

    public List<string> OpenedPages { get; } = [];

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Open(WebAddress page) => OpenedPages.Add(page.Text);

    public void Vibrate(Vibration vibration) => OnVibrate?.Invoke(vibration);
}
