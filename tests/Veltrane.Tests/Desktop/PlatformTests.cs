/*
 * Checks where the desktop program meets the system: start-up failures in a real child process,
 * the estimate of graphics memory, and the filter on addresses to open. The test class is created
 * anew for each case, so each has its own temporary folder, deleted afterwards.
 */
using System.Diagnostics;
using Veltrane.Desktop.Platform;
using Veltrane.Engine.Platform;

namespace Veltrane.Tests.Desktop;

public sealed class PlatformTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("veltrane-").FullName;

    [Theory]
    [InlineData("--fast", "Unrecognized")]
    [InlineData("--data-dir", "argument missing")]
    [InlineData("--data-dir held/running.lock/inside", "cannot be written")]
    [InlineData("--data-dir held", "already running")]
    [InlineData("--data-dir misspelt", "settings.yaml:1")]
    [InlineData("--data-dir free", "no display")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line(string arguments, string reason)
    {
        // Held until the child has exited, so that the child finds the folder in use.
        using var held = DataFolder.Claim(Path.Combine(_folder, "held"));
        Directory.CreateDirectory(Path.Combine(_folder, "misspelt"));
        File.WriteAllText(Path.Combine(_folder, "misspelt", "settings.yaml"), "chekUrl: x");

        // The relative folders in the arguments resolve against the working directory. Without a
        // video driver, even the free folder ends in an error instead of a running game.
        using var game = Process.Start(new ProcessStartInfo("dotnet", $"\"{typeof(DataFolder).Assembly.Location}\" {arguments}")
        {
            WorkingDirectory = _folder,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "none" },
        })!;
        // Reading to the end before waiting matters: a child blocked on a full pipe would never
        // exit.
        var output = game.StandardError.ReadToEnd();
        game.WaitForExit();

        // Single also fails on a second line, so a stack trace after the right message is not
        // accepted.
        Assert.Contains(reason, Assert.Single(output.TrimEnd().Split('\n')));
        Assert.InRange(game.ExitCode, 1, 2);
    }

    /// <summary>
    /// Cards with their own memory keep the reported figure, while integrated ones get 16,000 / 2 =
    /// 8,000 even when they report 512.
    /// </summary>
    [Theory]
    [InlineData("NVIDIA GeForce GTX 1050/PCIe/SSE2", 2048, 2048)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23)", 4096, 4096)]
    [InlineData("Mesa Intel(R) Arc(tm) A380 Graphics (DG2)", 6000, 6000)]
    [InlineData("AMD Radeon Graphics (radeonsi, renoir)", 512, 8000)]
    [InlineData("AMD Radeon 780M (radeonsi, phoenix)", 512, 8000)]
    [InlineData("Intel(R) UHD Graphics 620", 128, 8000)]
    [InlineData("Some other card", 0, 8000)]
    public void Graphics_that_share_the_system_s_memory_count_half_of_it(string renderer, int reported, int expected) =>
        Assert.Equal(expected, DeviceProbe.GraphicsMemoryMb(renderer, reported, systemMb: 16_000));

    /// <summary>
    /// Null means refused; an accepted address comes back normalised, with a lower-case scheme and
    /// escaped spaces.
    /// </summary>
    [Theory]
    [InlineData("HTTPS://example.org/terms of use", "https://example.org/terms%20of%20use")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("", null)]
    public void Only_web_pages_reach_the_system_s_opener(string text, string? opened) =>
        Assert.Equal(opened, WebAddress.Parse(text)?.Text);

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
