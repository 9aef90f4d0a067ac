/*
 * Turns a vibration into the strengths of a gamepad's two motors. A pad is looked for only when
 * Rumble is called, and the open handle is kept until that pad is gone or this object is disposed.
 */
using SDL;
using Veltrane.Engine.Platform;
using static SDL.SDL3;

namespace Veltrane.Desktop.Platform;

/// <summary>The motors of whichever gamepad is plugged in.</summary>
internal sealed unsafe class Gamepad : IDisposable
{
    private readonly bool _isAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    private SDL_Gamepad* _pad;

    public void Rumble(Vibration vibration)
    {
        // To SDL a length of 0 means for ever.
        var milliseconds = (uint)MathF.Max(vibration.Seconds * 1000f, 1f);
        if (Connect())
            SDL_RumbleGamepad(_pad, Motor(1f - vibration.Sharpness), Motor(vibration.Sharpness), milliseconds);

        // Sharpness shifts the strength from the first motor to the second: at 0.5 both get their
        // full share, at 0.75 the first gets half and the second all of it.
        ushort Motor(float share) => (ushort)(Scalar.Clamp01(vibration.Intensity) * Scalar.Clamp01(share * 2f) * ushort.MaxValue);
    }

    public void Dispose()
    {
        if (_pad is not null)
            SDL_CloseGamepad(_pad);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private bool Connect()
    {
        if (_pad is not null && SDL_GamepadConnected(_pad))
            return true;
        if (!_isAvailable || !SDL_HasGamepad())
            return false;

        if (_pad is not null)
            SDL_CloseGamepad(_pad);
        using var pads = SDL_GetGamepads();
        // Storing null when no pad is listed drops the handle closed above, so Dispose cannot
        // close it twice.
        _pad = pads is { Count: > 0 } ? SDL_OpenGamepad(pads[0]) : null;
        return _pad is not null;
    }
}
