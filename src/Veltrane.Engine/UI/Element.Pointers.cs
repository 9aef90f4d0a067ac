using Veltrane.Engine.Input;

namespace Veltrane.Engine.UI;

// A press, a drag, a drop or the wheel goes to one element: the nearest that listens, from the one hit upwards.
public partial class Element
{
    private int _pressCount;

    public event Action<PointerEvent>? Pressed;

    /// <summary>Follows every press, however it ends and whatever has become of the element, short of its destruction.</summary>
    public event Action<PointerEvent>? Released;

    /// <summary>The pointer went down and up on this element and dragged nothing in between.</summary>
    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? DragStarted;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>The given element was dragged here and let go; its own drag ends next.</summary>
    public event Action<Element>? Dropped;

    /// <summary>Wheel notches; y is positive away from the player.</summary>
    public event Action<Vector2>? Scrolled;

    public event Action<bool>? HoverChanged;

    /// <summary>When false, this element and all below it still stop pointers but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through this element and all below it.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Stops pointers although nothing listens here. An element that is listened to always stops them.</summary>
    public bool IsSolid { get; set; }

    /// <summary>How far a pointer moves, in canvas units, before it drags this element.</summary>
    public float DragThreshold { get; set; } = 12f;

    /// <summary>Whether the mouse is over this element or one below it.</summary>
    public bool IsHovered { get; private set; }

    public bool IsPressed => _pressCount > 0;

    public bool IsInteractableInHierarchy => Interactable && (ParentElement?.IsInteractableInHierarchy ?? true);

    public bool TakesPresses => Pressed is not null || Released is not null || Clicked is not null;

    public bool TakesDrags => DragStarted is not null || Dragged is not null || DragEnded is not null;

    internal bool TakesDrops => Dropped is not null;

    internal bool TakesWheel => Scrolled is not null;

    internal bool CatchesPointers =>
        IsSolid || TakesPresses || TakesDrags || TakesDrops || TakesWheel || HoverChanged is not null;

    internal void RaisePressed(PointerEvent pointer)
    {
        _pressCount++;
        Raise(Pressed, pointer);
    }

    internal void RaiseReleased(PointerEvent pointer)
    {
        _pressCount--;
        Raise(Released, pointer);
    }

    internal void RaiseClicked(PointerEvent pointer) => Raise(Clicked, pointer);

    internal void RaiseDragStarted(PointerEvent pointer) => Raise(DragStarted, pointer);

    internal void RaiseDragged(PointerEvent pointer) => Raise(Dragged, pointer);

    internal void RaiseDragEnded(PointerEvent pointer) => Raise(DragEnded, pointer);

    internal void RaiseDropped(Element dragged) => Raise(Dropped, dragged);

    internal void RaiseScrolled(Vector2 notches) => Raise(Scrolled, notches);

    internal void RaiseHoverChanged(bool isHovered) => Raise(HoverChanged, IsHovered = isHovered);

    private void Raise<T>(Action<T>? handlers, T value)
    {
        if (!IsDestroyed)
            handlers.InvokeSafely(value);
    }
}
