/*
 * Gives the engine its access to this computer: clock, culture, device facts, clipboard, browser,
 * sound and vibration. It owns the sound card and the gamepad and disposes both, while the window
 * is only borrowed.
 */
using System.Globalization;
using Veltrane.Desktop.Windowing;
using Veltrane.Engine.Audio;
using Veltrane.Engine.Platform;
using static SDL.SDL3;

namespace Veltrane.Desktop.Platform;

/// <summary>The player's computer.</summary>
internal sealed class DesktopPlatform(string dataFolder, GameWindow window) : IPlatform, IDisposable
{
    private readonly SoundCard? _soundCard = SoundCard.Open();
    private readonly Gamepad _gamepad = new();

    public string DataFolder => dataFolder;

    public TimeProvider Clock => TimeProvider.System;

    /// <summary>
    /// Probed once, during construction, through the window's OpenGL context, so the window must be
    /// open before this object is made.
    /// </summary>
    public DeviceInfo Device { get; } = DeviceProbe.Read(window.Gl);

    public CultureInfo Culture { get; } = CultureInfo.CurrentUICulture;

    /// <summary>
    /// Null when SoundCard.Open found no usable device.
    /// </summary>
    public Mixer? Mixer => _soundCard?.Mixer;

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Open(WebAddress page)
    {
        if (!SDL_OpenURL(page.Text))
            Log.Warning($"No browser opened {page.Text}: {SDL_GetError()}");
    }

    public void Vibrate(Vibration vibration) => _gamepad.Rumble(vibration);

    public void Dispose()
    {
        _gamepad.Dispose();
        _soundCard?.Dispose();
    }
}
