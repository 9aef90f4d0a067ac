/*
 * Compares the distance between two fingers with a remembered baseline on each tick, and publishes
 * a zoom message when the change passes the configured threshold. Separately, it turns each
 * ShootDTO into a StartShoot or CancelShoot event, which CameraShootService listens to. Dispose
 * ends that subscription and also disposes the input bus that was passed in.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Input;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.App.Service.Player;

/// <summary>Turns a pinch on the look pad into zoom steps, and the HUD's fire button into a trigger.</summary>
public sealed class CameraInputService : ITickable, IDisposable
{
    private readonly CameraInputMessageBus _cameraInputMessageBus;
    private readonly CameraMessageBus _cameraMessageBus;
    private readonly ICameraZoomConfig _zoomConfig;
    private readonly InputSystem _input;
    private readonly DisposableBag _disposable = new();
    /// <summary>
    /// Null while no pinch is under way. The first measured tick sets it to the current distance,
    /// so that tick's change is 0.
    /// </summary>
    private float? _initialPinchDistance;

    public CameraInputService(
        CameraInputMessageBus cameraInputMessageBus,
        CameraMessageBus cameraMessageBus,
        ICameraZoomConfig zoomConfig,
        ISubscriber<ShootDTO> shootSub,
        InputSystem input)
    {
        (_cameraInputMessageBus, _cameraMessageBus) = (cameraInputMessageBus, cameraMessageBus);
        (_zoomConfig, _input) = (zoomConfig, input);
        shootSub.Subscribe(message => (message.ShootState ? StartShoot : CancelShoot)?.Invoke()).AddTo(_disposable);
    }

    public event Action? StartShoot;

    public event Action? CancelShoot;

    public void Tick()
    {
        if (CameraTouchPad.FingersOnTouchpad != 2)
        {
            _initialPinchDistance = null;
            return;
        }

        var distance = _input.Touches is [var first, var second, ..] ? Vector2.Distance(first.Position, second.Position) : 0f;
        if (distance <= 0f)
            return;

        var change = distance - (_initialPinchDistance ??= distance);
        if (MathF.Abs(change) <= _zoomConfig.PinchThreshold)
            return;

        _cameraMessageBus.Publish(new CameraZoomDTO(change, ToggleRequested: false));
        // The baseline moves only after a step, so slow motion adds up: with a threshold of 10,
        // distances 100, 106 and 112 give changes of 6 and 12, and only the last publishes.
        _initialPinchDistance = distance;
    }

    public void Dispose()
    {
        _cameraInputMessageBus.Dispose();
        _disposable.Dispose();
    }
}
