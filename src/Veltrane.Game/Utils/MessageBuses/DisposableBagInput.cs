using Veltrane.Engine.Input;

namespace Veltrane.Scripts.Utils.MessageBuses;

/// <summary>Handlers of input actions, one of a kind for each action. Disposing removes them and disables the actions.</summary>
public sealed class DisposableBagInput : IDisposable
{
    private readonly Dictionary<InputAction, Action<float>> _handlers = [];

    public void AddTo(Action<float> handler, InputAction action)
    {
        _handlers.Add(action, handler);
        action.Performed += handler;
    }

    public void Dispose()
    {
        foreach (var (action, handler) in _handlers)
        {
            action.Performed -= handler;
            action.Enabled = false;
        }
    }
}
