namespace Veltrane.Engine.Input;

/// <summary>A control that is listened to rather than polled. It is at work while its reading is not zero.</summary>
public sealed class InputAction(InputSystem input, Func<InputSystem, float> read)
{
    private bool _isAtWork;

    public event Action? Started;

    /// <summary>The reading, in every step that the control is at work.</summary>
    public event Action<float>? Performed;

    public event Action? Canceled;

    public bool Enabled
    {
        get => input.Actions.Contains(this);
        set
        {
            input.Actions.Remove(this);
            if (value)
                input.Actions.Add(this);
        }
    }

    internal void Poll()
    {
        var reading = read(input);
        if (_isAtWork != (reading != 0f))
        {
            _isAtWork = !_isAtWork;
            (_isAtWork ? Started : Canceled).InvokeSafely();
        }

        if (_isAtWork)
            Performed.InvokeSafely(reading);
    }
}
