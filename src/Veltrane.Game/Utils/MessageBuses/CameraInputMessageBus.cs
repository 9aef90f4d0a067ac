/*
 * Enables the zoom action when built, passes its handlers to the input bag, and undoes both on
 * disposal.
 */
using Veltrane.Scripts.App.Service.Player;

namespace Veltrane.Scripts.Utils.MessageBuses;

/// <summary>Keeps the camera's input actions switched on for the life of the scene.</summary>
public sealed class CameraInputMessageBus : IDisposable
{
    private readonly DisposableBagInput _disposableBagInput;
    private readonly CameraActions _actions;

    public CameraInputMessageBus(DisposableBagInput disposableBagInput, CameraActions actions)
    {
        (_disposableBagInput, _actions) = (disposableBagInput, actions);
        actions.Zoom.Enabled = true;
    }

    /// <summary>
    /// Can be called once per bag: handlers are keyed by action, so a second one throws.
    /// </summary>
    public void SubscribeZoom(Action<float> handler) => _disposableBagInput.AddTo(handler, _actions.Zoom);

    public void Dispose()
    {
        // Needed even with the bag, which disables only actions that were given a handler.
        _actions.Zoom.Enabled = false;
        _disposableBagInput.Dispose();
    }
}
