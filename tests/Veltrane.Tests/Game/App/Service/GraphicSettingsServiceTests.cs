/*
 * Checks how GraphicSettingsService turns a description of the device into a score, a quality
 * level and a frame rate. The first test gives a headless host an invented device, applies the
 * service and reads the results from the world. The second goes through a whole game launch, where
 * settings.yaml can override what the platform reports.
 */
using Veltrane.Engine.Platform;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service;

namespace Veltrane.Tests.Game.App.Service;

public sealed class GraphicSettingsServiceTests
{
    /// <summary>
    /// Neighbouring rows sit on either side of a limit: 3000 against 2999 MB of graphics memory
    /// moves the score from 11 to 10. Scores 10 and 9 part 60 frames from 30, and scores 8 and 7
    /// part quality 1 from quality 0.
    /// </summary>
    [Theory]
    [InlineData(7000, 3000, 8, 2200, 8192, 11, 1, 60)]
    [InlineData(7000, 2999, 8, 2200, 8192, 10, 1, 60)]
    [InlineData(7000, 1200, 7, 2200, 8192, 9, 1, 30)]
    [InlineData(7000, 0, 8, 1800, 8192, 8, 1, 30)]
    [InlineData(7000, 1000, 8, 1800, 8192, 7, 0, 30)]
    [InlineData(6999, 8000, 16, 4000, 16_384, 6, 0, 30)]
    [InlineData(2000, 512, 5, 1799, 4096, -2, 0, 30)]
    public void The_hardware_s_score_picks_the_tier(
        int memory, int graphicsMemory, int cores, int megahertz, int texture, int score, int quality, int frameRate)
    {
        using var host = new HeadlessHost();
        host.Platform.Device = new()
        {
            SystemMemoryMb = memory,
            GraphicsMemoryMb = graphicsMemory,
            ProcessorCount = cores,
            ProcessorFrequencyMhz = megahertz,
            MaxTextureSize = texture,
        };
        var service = new GraphicSettingsService(host.World, new());

        service.Apply();

        var graphics = host.World.Graphics;
        Assert.Equal((score, quality, frameRate), (service.GetDeviceScore(), graphics.QualityLevel, graphics.TargetFrameRate));
    }

    [Theory]
    [InlineData("device: {}", 0)]
    [InlineData("device: { isSoftwareRasteriser: false }", 1)]
    [InlineData("device: { isSoftwareRasteriser: false, systemMemoryMb: 4000 }", 0)]
    public void A_software_rasteriser_starts_in_low_quality_unless_the_settings_say_otherwise(string settings, int quality)
    {
        using var game = TestGame.Start(new()
        {
            BeforeFirstLaunch = host =>
            {
                // Both the flag and the file must be in place before the launch, since the test
                // applies nothing afterwards.
                host.Platform.Device = host.Platform.Device with { IsSoftwareRasteriser = true };
                File.WriteAllText(Path.Combine(host.Platform.DataFolder, "settings.yaml"), settings);
            },
        });

        Assert.Equal(quality, game.World.Graphics.QualityLevel);
    }
}
