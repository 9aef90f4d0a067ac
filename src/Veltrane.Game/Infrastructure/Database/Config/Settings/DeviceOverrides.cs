/*
 * Lets settings stand in for single hardware figures: ApplyTo lays the properties that are set
 * over a real device's figures.
 */
using Veltrane.Engine.Platform;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Settings;

/// <summary>Figures that replace the machine's own when the graphics quality is chosen; null keeps the real one.</summary>
public sealed class DeviceOverrides
{
    public int? SystemMemoryMb { get; init; }
    public int? GraphicsMemoryMb { get; init; }
    public int? ProcessorCount { get; init; }
    public int? ProcessorFrequencyMhz { get; init; }
    public int? MaxTextureSize { get; init; }
    public bool? IsSoftwareRasteriser { get; init; }

    /// <summary>
    /// Builds a new DeviceInfo and leaves the argument unchanged. Only null falls through to the
    /// device, so an override of 0 or false does replace the real figure. A figure added to
    /// DeviceInfo needs a line here too, or the result leaves it at its default.
    /// </summary>
    public DeviceInfo ApplyTo(DeviceInfo device) => new()
    {
        SystemMemoryMb = SystemMemoryMb ?? device.SystemMemoryMb,
        GraphicsMemoryMb = GraphicsMemoryMb ?? device.GraphicsMemoryMb,
        ProcessorCount = ProcessorCount ?? device.ProcessorCount,
        ProcessorFrequencyMhz = ProcessorFrequencyMhz ?? device.ProcessorFrequencyMhz,
        MaxTextureSize = MaxTextureSize ?? device.MaxTextureSize,
        IsSoftwareRasteriser = IsSoftwareRasteriser ?? device.IsSoftwareRasteriser,
    };
}
