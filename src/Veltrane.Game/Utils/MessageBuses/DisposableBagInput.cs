using Veltrane.Engine.Input;

namespace Veltrane.Scripts.Utils.MessageBuses;

/// <summary>Handlers of input actions, one of a kind for each action. Disposing removes them and disables the actions.</summary>
public sealed class DisposableBagInput : IDisposable
{
    private readonly Dictionary<InputAction, Action<float>> _handlers = [];
    private readonly Dictionary<InputAction, (Action Start, Action Cancel)> _holdHandlers = [];

    public void AddTo(Action<float> handler, InputAction action)
    {
        _handlers.Add(action, handler);
        action.Performed += handler;
    }

    public void AddTo(Action handlerStart, Action handlerCancel, InputAction action)
    {
        _holdHandlers.Add(action, (handlerStart, handlerCancel));
        action.Started += handlerStart;
        action.Canceled += handlerCancel;
    }

    public void Dispose()
    {
        foreach (var (action, handler) in _handlers)
        {
            action.Performed -= handler;
            action.Enabled = false;
        }

        foreach (var (action, (start, cancel)) in _holdHandlers)
        {
            action.Started -= start;
            action.Canceled -= cancel;
            action.Enabled = false;
        }
    }
}
