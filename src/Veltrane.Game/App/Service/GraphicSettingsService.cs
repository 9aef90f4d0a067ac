/*
 * Apply scores the device, picks one of three tiers and writes it to the engine's graphics
 * settings. The two upper tiers share the medium quality level and differ in frame rate, 60
 * against 30. Both need enough system memory as well as the score, and a software rasteriser gets
 * the lowest tier whatever it scores.
 */
using Veltrane.Engine.Platform;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Scripts.App.Service;

/// <summary>Picks the quality level and the frame rate from a score of the machine's hardware.</summary>
public sealed class GraphicSettingsService(World world, BuildSettings settings)
{
    private const int LowQualityLevel = 0;
    private const int MediumQualityLevel = 1;
    private const int MediumMemoryThreshold = 7000;
    private const int HighMemoryThreshold = 7000;
    private const int MediumGraphicsMemoryThreshold = 1200;
    private const int HighGraphicsMemoryThreshold = 3000;
    private const int MediumProcessorFrequencyThreshold = 1800;
    private const int HighProcessorFrequencyThreshold = 2200;
    private const int MediumProcessorCountThreshold = 6;
    private const int HighProcessorCountThreshold = 8;
    private const int MediumTextureSizeThreshold = 8192;
    private const int MediumProfileScore = 8;
    private const int HighProfileScore = 10;
    private const int LowFrameRate = 30;
    private const int MediumFrameRate = 30;
    private const int HighFrameRate = 60;

    private DeviceInfo Device => settings.Device.ApplyTo(world.Platform.Device);

    public void Apply()
    {
        // The first arm that matches wins, so the high tier must stand before the medium one,
        // which would match the same devices.
        var (qualityLevel, frameRate) = (Device, GetDeviceScore()) switch
        {
            ({ IsSoftwareRasteriser: true }, _) => (LowQualityLevel, LowFrameRate),
            ({ SystemMemoryMb: >= HighMemoryThreshold }, >= HighProfileScore) => (MediumQualityLevel, HighFrameRate),
            ({ SystemMemoryMb: >= MediumMemoryThreshold }, >= MediumProfileScore) => (MediumQualityLevel, MediumFrameRate),
            _ => (LowQualityLevel, LowFrameRate),
        };
        ApplySettings(qualityLevel, frameRate);
    }

    /// <summary>From -2 to 11.</summary>
    public int GetDeviceScore()
    {
        var device = Device;
        // A size of 0 or less scores 1, above the 0 given for 1 to 1199 MB.
        var graphicsMemory = device.GraphicsMemoryMb switch
        {
            >= HighGraphicsMemoryThreshold => 3,
            >= MediumGraphicsMemoryThreshold => 2,
            <= 0 => 1,
            _ => 0,
        };
        var cores = device.ProcessorCount switch
        {
            >= HighProcessorCountThreshold => 2,
            >= MediumProcessorCountThreshold => 1,
            _ => 0,
        };
        var frequency = device.ProcessorFrequencyMhz switch
        {
            >= HighProcessorFrequencyThreshold => 2,
            >= MediumProcessorFrequencyThreshold => 1,
            _ => 0,
        };
        // Too little memory costs 5 points against enough, which leaves at most 6 in all.
        var systemMemory = device.SystemMemoryMb < MediumMemoryThreshold ? -2 : 3;
        var textures = device.MaxTextureSize >= MediumTextureSizeThreshold ? 1 : 0;
        // With 8000 MB of memory, 2000 MB of graphics memory, 8 cores at 2000 MHz and 8192
        // textures, the sum is 2 + 3 + 2 + 1 + 1 = 9, the medium tier. With 3000 MB of graphics
        // memory it would be 10, the high one.
        return graphicsMemory + systemMemory + cores + frequency + textures;
    }

    public void ApplySettings(int qualityLevel, int frameRate)
    {
        world.Graphics.QualityLevel = qualityLevel;
        // Vertical sync ties frames to the display's refresh, so it is turned off where a target
        // rate is set.
        world.Graphics.VSyncCount = 0;
        world.Graphics.TargetFrameRate = frameRate;
    }
}
