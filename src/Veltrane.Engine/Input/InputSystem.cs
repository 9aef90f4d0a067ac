namespace Veltrane.Engine.Input;

/// <summary>The keys, the mouse and the fingers as they stand in this step. Positions are screen pixels, y up.</summary>
public sealed partial class InputSystem
{
    private readonly List<PointerEvent> _pointerEvents = [];
    private readonly List<Touch> _touches = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _released = [];
    private bool _isMousePointerDown;

    /// <summary>A captured cursor is hidden and is no pointer: the mouse gives only its motion and its buttons.</summary>
    public bool IsCursorCaptured { get; set; }

    public Vector2 MousePosition { get; private set; }

    /// <summary>How far the mouse travelled in this step, captured or not.</summary>
    public Vector2 MouseMotion { get; private set; }

    /// <summary>Wheel notches in this step; y is positive away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>What the pointers did in this step, in order.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => _pointerEvents;

    /// <summary>The fingers that are down, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    internal List<InputAction> Actions { get; } = [];

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WasPressed(Key key) => _pressed.Contains(key);

    public bool WasReleased(Key key) => _released.Contains(key);

    /// <summary>
    /// Applies the queued events. A key or finger changes at most once a step and the rest of the queue waits, so the
    /// shortest click is still held for one step.
    /// </summary>
    public void Step()
    {
        _pointerEvents.Clear();
        _pressed.Clear();
        _released.Clear();
        MouseMotion = Wheel = Vector2.Zero;

        if (IsCursorCaptured)
            EndMousePointer(PointerPhase.Cancel);

        while (_queue.TryPeek(out var next) && !MustWait(next))
            Apply(_queue.Dequeue());
        for (var i = 0; i < Actions.Count; i++)
            Actions[i].Poll();
    }

    private bool MustWait(in Queued next) => next.Kind switch
    {
        Kind.KeyDown => WasReleased(next.Key),
        Kind.KeyUp => WasPressed(next.Key),
        Kind.TouchDown => Happened(next.Finger, PointerPhase.Up),
        Kind.TouchUp => Happened(next.Finger, PointerPhase.Down),
        Kind.ReleaseAll => _pressed.Count > 0,
        _ => false,
    };

    private bool Happened(int pointer, PointerPhase phase)
    {
        foreach (var happened in _pointerEvents)
        {
            if (happened.Id == pointer && happened.Phase == phase)
                return true;
        }

        return false;
    }

    private void Apply(in Queued next)
    {
        switch (next.Kind)
        {
            case Kind.KeyDown: ApplyKeyDown(next.Key); break;
            case Kind.KeyUp: ApplyKeyUp(next.Key); break;
            case Kind.MouseTo: ApplyMouseMotion(next.Value - MousePosition, next.Value); break;
            case Kind.MouseBy: ApplyMouseMotion(next.Value, MousePosition + next.Value); break;
            case Kind.Wheel: Wheel += next.Value; break;
            case Kind.TouchDown: ApplyTouchDown(next.Finger, next.Value); break;
            case Kind.TouchMove: ApplyTouchMove(next.Finger, next.Value); break;
            case Kind.TouchUp: LiftTouch(IndexOfTouch(next.Finger), PointerPhase.Up); break;
            case Kind.TouchCancel: LiftTouch(IndexOfTouch(next.Finger), PointerPhase.Cancel); break;
            case Kind.ReleaseAll: ApplyReleaseAll(); break;
        }
    }

    private void ApplyKeyDown(Key key)
    {
        if (!_held.Add(key))
            return;

        _pressed.Add(key);
        if (key == Key.MouseLeft && !IsCursorCaptured)
        {
            _isMousePointerDown = true;
            _pointerEvents.Add(new(PointerEvent.MouseId, PointerPhase.Down, MousePosition));
        }
    }

    private void ApplyKeyUp(Key key)
    {
        if (!_held.Remove(key))
            return;

        _released.Add(key);
        if (key == Key.MouseLeft)
            EndMousePointer(PointerPhase.Up);
    }

    private void ApplyMouseMotion(Vector2 motion, Vector2 position)
    {
        MouseMotion += motion;
        if (IsCursorCaptured)
            return;

        MousePosition = position;
        _pointerEvents.Add(new(PointerEvent.MouseId, PointerPhase.Move, position, motion));
    }

    private void EndMousePointer(PointerPhase phase)
    {
        if (_isMousePointerDown)
            _pointerEvents.Add(new(PointerEvent.MouseId, phase, MousePosition));
        _isMousePointerDown = false;
    }

    private void ApplyTouchDown(int finger, Vector2 position)
    {
        LiftTouch(IndexOfTouch(finger), PointerPhase.Cancel);
        _touches.Add(new(finger, position));
        _pointerEvents.Add(new(finger, PointerPhase.Down, position));
    }

    private void ApplyTouchMove(int finger, Vector2 position)
    {
        var index = IndexOfTouch(finger);
        if (index < 0)
            return;

        _pointerEvents.Add(new(finger, PointerPhase.Move, position, position - _touches[index].Position));
        _touches[index] = new(finger, position);
    }

    private void LiftTouch(int index, PointerPhase phase)
    {
        if (index < 0)
            return;

        _pointerEvents.Add(new(_touches[index].Id, phase, _touches[index].Position));
        _touches.RemoveAt(index);
    }

    private int IndexOfTouch(int finger)
    {
        var index = _touches.Count - 1;
        while (index >= 0 && _touches[index].Id != finger)
            index--;
        return index;
    }

    private void ApplyReleaseAll()
    {
        _released.UnionWith(_held);
        _held.Clear();
        EndMousePointer(PointerPhase.Cancel);
        while (_touches.Count > 0)
            LiftTouch(0, PointerPhase.Cancel);
    }
}
