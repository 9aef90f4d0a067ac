/*
 * Carries one run from claiming the data folder to the exit code. Warm-ups and content loading go
 * to pool threads while the calling thread creates the window and renderer, and both are waited
 * for before the world is made. The using declarations unwind in reverse order, so the world is
 * disposed first and the folder's lock is let go last.
 */
using System.Security.Cryptography;
using Veltrane.Desktop.Platform;
using Veltrane.Desktop.Rendering;
using Veltrane.Desktop.Windowing;
using Veltrane.Engine.Navigation;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Scripts.Content.Scenery;
using Veltrane.Scripts.Infrastructure.Bootstrap;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Desktop;

/// <summary>One run of the game in a window.</summary>
internal static class DesktopGame
{
    /// <summary>Plays until the game is closed, and returns the exit code.</summary>
    public static int Run(string dataFolderPath)
    {
        using var dataFolder = DataFolder.Claim(dataFolderPath);
        var warmUp = Task.WhenAll(Task.Run(DrawingWarmUp.Run), Task.Run(SceneryWarmUp.Run), Task.Run(NavigationWarmUp.Run));
        var settings = BuildSettings.Load(GameContent.ShippedFolder, dataFolder.FullPath);
        var loading = Task.Run(() => GameContent.Shipped);

        using var window = GameWindow.Open();
        using var renderer = new FrameRenderer(GameWindow.GetProcAddress);
        using var platform = new DesktopPlatform(dataFolder.FullPath, window);
        // GetResult rethrows the task's own exception instead of an AggregateException, so
        // Program.Play can catch a ContentException by its type.
        var content = loading.GetAwaiter().GetResult();
        warmUp.Wait();
        using var world = new World(platform, seed: RandomNumberGenerator.GetInt32(int.MaxValue));
        renderer.Attach(world);
        _ = new GameApplication(world, content, settings);

        new MainLoop(window, renderer, world).Run();
        // A failure the world recorded becomes the StartupException that Program.Play prints;
        // without one, a missing exit code counts as 0.
        return world.Failure is { } reason ? throw new StartupException(reason) : world.ExitCode ?? 0;
    }
}
