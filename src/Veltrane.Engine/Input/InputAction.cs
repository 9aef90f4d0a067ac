namespace Veltrane.Engine.Input;

/// <summary>A control that is listened to rather than polled.</summary>
public sealed class InputAction(InputSystem input, Func<InputSystem, float> read)
{
    /// <summary>The reading, in every step in which it is not zero.</summary>
    public event Action<float>? Performed;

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
        if (reading != 0f)
            Performed.InvokeSafely(reading);
    }
}
