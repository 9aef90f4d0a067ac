/*
 * Holds the current zoom level as an index into the configured fields of view, and applies a
 * change of it to the camera, the look sensitivity and the zoom display. The toggle wraps round
 * after the last level, while a pinch stops at either end; both go through SetZoomLevel. The
 * constructor passes sensitivity changes from CameraModel on to the touch pad.
 */
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Domain.Player;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Presentation.Presenter.Player;

/// <summary>Steps the lens through its zoom levels, and slows the look so that a drag crosses the screen alike at each.</summary>
public sealed class CameraZoomPresenter
{
    private readonly ICameraZoomConfig _config;
    private readonly CameraView _cameraView;
    private readonly CameraZoomView _cameraZoomView;
    private readonly CameraModel _cameraModel;
    private int _currentZoomIndex;

    public CameraZoomPresenter(
        ICameraZoomConfig config,
        CameraView cameraView,
        CameraMessageBus cameraMessageBus,
        CameraZoomView cameraZoomView,
        CameraModel cameraModel,
        CameraTouchPad touchPad)
    {
        (_config, _cameraView, _cameraZoomView, _cameraModel) = (config, cameraView, cameraZoomView, cameraModel);
        cameraModel.OnSensitivityChanged += touchPad.SetCurrentSensitivity;
        // Subscribing hands over no value by itself, so the pad is given the current one here.
        touchPad.SetCurrentSensitivity(cameraModel.CurrentSensitivity);
        cameraMessageBus.Subscribe(OnPinchReceived);
    }

    public int LevelCount => _config.ZoomLevels.Count;

    public void ToggleNextZoomLevel() => SetZoomLevel((_currentZoomIndex + 1) % LevelCount);

    public void SetZoomLevel(int index)
    {
        // Index 0 is let through even when current, because the field starts at 0 and level 0
        // could not be applied at the start otherwise.
        if (index != 0 && index == _currentZoomIndex)
            return;

        _currentZoomIndex = index;
        var fieldOfView = _config.ZoomLevels[index];
        _cameraView.ZoomTo(fieldOfView, _config.ZoomSmoothTime);
        // A field of view of 30 against 60 at level 0 gives a scale of 0.5.
        _cameraModel.UpdateSensitivityScale(fieldOfView / _config.ZoomLevels[0]);
        _cameraZoomView.UpdateVisuals(index);
    }

    private void OnPinchReceived(CameraZoomDTO message)
    {
        var next = _currentZoomIndex + MathF.Sign(message.ZoomDelta);
        if (message.ToggleRequested)
            ToggleNextZoomLevel();
        else if (MathF.Abs(message.ZoomDelta) > _config.PinchThreshold && next >= 0 && next < LevelCount)
            SetZoomLevel(next);
    }
}
