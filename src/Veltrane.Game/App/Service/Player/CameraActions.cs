using Veltrane.Engine.Input;

namespace Veltrane.Scripts.App.Service.Player;

/// <summary>The camera's input actions and the controls behind them.</summary>
public sealed class CameraActions(InputSystem input)
{
    public InputAction Zoom { get; } = new(input, static input => input.Wheel.Y);
}
