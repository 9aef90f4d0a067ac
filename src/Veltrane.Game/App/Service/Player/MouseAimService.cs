using Veltrane.Engine.Composition;
using Veltrane.Engine.Input;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.App.Service.Player;

/// <summary>Captures the mouse while the player has the gun, aims with its motion and zooms with its wheel.</summary>
public sealed class MouseAimService(
    World world,
    CameraView cameraView,
    IGameStateService gameState,
    ICameraZoomConfig zoomConfig,
    CameraInputMessageBus inputBus,
    CameraMessageBus cameraBus) : IInitializable, ITickable, IDisposable
{
    private float _wheel;

    private bool HasTheGun => cameraView.CameraInput.IsRunning && gameState.IsInBattle && Time.Scale > 0f && world.HasFocus;

    public void Initialize() => inputBus.SubscribeZoom(OnWheel);

    public void Tick()
    {
        var input = world.Input;
        var wasCaptured = input.IsCursorCaptured;
        input.IsCursorCaptured = HasTheGun && !input.IsHeld(Key.Control);

        // Motion from before the capture was meant for the cursor.
        if (wasCaptured && input.IsCursorCaptured)
            cameraView.CameraInput.OnMouseMotion(input.MouseMotion);
    }

    public void Dispose() => world.Input.IsCursorCaptured = false;

    // A trackpad scrolls in fractions of a notch. A whole one counts as the smallest pinch that makes a step.
    private void OnWheel(float notches)
    {
        _wheel = HasTheGun ? _wheel + notches : 0f;
        if (MathF.Abs(_wheel) < 1f)
            return;

        cameraBus.Publish(new CameraZoomDTO(MathF.CopySign(zoomConfig.PinchThreshold + 1f, _wheel), ToggleRequested: false));
        _wheel = 0f;
    }
}
