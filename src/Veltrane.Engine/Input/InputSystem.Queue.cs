namespace Veltrane.Engine.Input;

// The window and the scripted players feed input through the same calls; it takes effect in the next step.
public sealed partial class InputSystem
{
    private readonly Queue<Queued> _queue = [];

    private enum Kind { KeyDown, KeyUp, MouseTo, MouseBy, Wheel, TouchDown, TouchMove, TouchUp, TouchCancel, ReleaseAll }

    public bool HasQueuedEvents => _queue.Count > 0;

    public void Press(Key key) => _queue.Enqueue(new(Kind.KeyDown, Key: key));

    public void Release(Key key) => _queue.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Presses in one step and lets go in the next.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>Moves the mouse there and taps its left button.</summary>
    public void Click(Vector2 position)
    {
        MoveMouseTo(position);
        Tap(Key.MouseLeft);
    }

    public void MoveMouseTo(Vector2 position) => _queue.Enqueue(new(Kind.MouseTo, position));

    public void MoveMouseBy(Vector2 motion) => _queue.Enqueue(new(Kind.MouseBy, motion));

    public void Scroll(Vector2 notches) => _queue.Enqueue(new(Kind.Wheel, notches));

    /// <summary>Puts a finger down. Fingers count up from 1.</summary>
    public void BeginTouch(int finger, Vector2 position)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(finger, PointerEvent.MouseId);
        _queue.Enqueue(new(Kind.TouchDown, position, finger));
    }

    public void MoveTouch(int finger, Vector2 position) => _queue.Enqueue(new(Kind.TouchMove, position, finger));

    public void EndTouch(int finger) => _queue.Enqueue(new(Kind.TouchUp, Finger: finger));

    public void CancelTouch(int finger) => _queue.Enqueue(new(Kind.TouchCancel, Finger: finger));

    /// <summary>Lets go of every key and cancels every pointer, as when the window loses focus.</summary>
    public void ReleaseAll() => _queue.Enqueue(new(Kind.ReleaseAll));

    private readonly record struct Queued(Kind Kind, Vector2 Value = default, int Finger = 0, Key Key = default);
}
