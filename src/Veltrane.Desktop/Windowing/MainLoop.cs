/*
 * Runs the game on the calling thread: each turn asks the pacer for the steps due, runs a frame
 * with them, then sleeps until the next is due. It ends once the world has an exit code or a
 * signal arrives.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Veltrane.Desktop.Rendering;
using static SDL.SDL3;

namespace Veltrane.Desktop.Windowing;

/// <summary>Feeds, steps and draws a world until it is told to quit.</summary>
internal sealed class MainLoop(GameWindow window, FrameRenderer renderer, World world)
{
    private readonly EventPump _events = new(window, world);
    private readonly FramePacer _pacer = new();
    /// <summary>
    /// Volatile because signal handlers run on another thread than the loop.
    /// </summary>
    private volatile bool _isInterrupted;

    /// <summary>Ctrl+C and a request to terminate close the game as its window does.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);

        var clock = Stopwatch.StartNew();
        while (world.ExitCode is null && !_isInterrupted)
        {
            RunFrame(_pacer.TakeSteps(clock.Elapsed));
            // Reads the clock again, so the time the frame took comes off the sleep.
            SDL_DelayPrecise((ulong)_pacer.TimeToNextFrame(clock.Elapsed, world.Graphics.TargetFrameRate).TotalNanoseconds);
        }
    }

    private void RunFrame(int steps)
    {
        var (width, height) = window.PixelSize;
        // Set before the events, which are converted with it.
        world.Graphics.ScreenSize = new(width, height);
        _events.Pump();
        for (; steps > 0 && world.ExitCode is null; steps--)
            world.Step();

        window.IsCursorCaptured = world.Input.IsCursorCaptured && world.HasFocus;
        window.VerticalSync = world.Graphics.VSyncCount;
        if (window.IsMinimised)
            return;

        renderer.Draw(world, width, height);
        window.Present();
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive until the loop sees the flag.
    /// </summary>
    private void Interrupt(PosixSignalContext signal) => signal.Cancel = _isInterrupted = true;
}
