/*
 * Step routes the pending pointer events first, then updates hovering and the wheel from one hit
 * test, so these see what the event handlers have changed. Each pointer id has a Gesture from its
 * press to its release: Begin picks the listeners for press and drag, Move decides when a drag
 * starts, and End raises the closing events. The listeners stay those found at the press, wherever
 * the pointer goes.
 */
using Veltrane.Engine.Input;

namespace Veltrane.Engine.UI.Pointers;

/// <summary>Turns what the mouse and the fingers do into the events of the elements beneath them.</summary>
internal sealed class PointerRouter(UiSystem ui, InputSystem input)
{
    private readonly Dictionary<int, Gesture> _gestures = [];
    private readonly List<Element> _hovered = [];

    public void Step()
    {
        for (var i = 0; i < input.PointerEvents.Count; i++)
            Route(input.PointerEvents[i]);

        // A captured cursor points at nothing, so hovered elements are left and the wheel reaches
        // no one.
        var underMouse = input.IsCursorCaptured ? null : ui.ElementAt(input.MousePosition);
        Hover(underMouse);
        if (input.Wheel != Vector2.Zero)
            Listener(underMouse, e => e.TakesWheel)?.RaiseScrolled(input.Wheel);
    }

    /// <summary>The nearest element from the hit upwards that listens, unless that one is locked.</summary>
    private static Element? Listener(Element? hit, Func<Element, bool> listens)
    {
        while (hit is not null && !listens(hit))
            hit = hit.ParentElement;
        // A locked listener ends the search with null, so its ancestors do not get input aimed at
        // it.
        return hit is { IsInteractableInHierarchy: true } ? hit : null;
    }

    private void Route(PointerEvent pointer)
    {
        if (pointer.Phase == PointerPhase.Down)
            Begin(pointer);
        else if (pointer.Phase == PointerPhase.Move && _gestures.TryGetValue(pointer.Id, out var moved))
            Move(moved, pointer);
        else if (pointer.Phase != PointerPhase.Move && _gestures.Remove(pointer.Id, out var ended))
            End(ended, pointer);
    }

    private void Begin(PointerEvent pointer)
    {
        var hit = ui.ElementAt(pointer.Position);
        var gesture = new Gesture(pointer.Position, Listener(hit, e => e.TakesPresses), Listener(hit, e => e.TakesDrags));
        _gestures[pointer.Id] = gesture;
        gesture.Pressed?.RaisePressed(pointer);
    }

    private void Move(Gesture gesture, PointerEvent pointer)
    {
        if (gesture.Draggable is not { IsDestroyed: false } target)
            return;

        if (!gesture.IsDragging)
        {
            // The threshold is in canvas units but positions are in screen pixels: a threshold of
            // 10 at scale 0.5 is reached at 5 pixels.
            if (!target.IsShown || Vector2.Distance(pointer.Position, gesture.Start) < target.DragThreshold * ui.Scale)
                return;

            gesture.IsDragging = true;
            // When another element takes the drag, the pressed one is released now; clearing it
            // keeps End from releasing it twice.
            if (gesture.Pressed != target)
            {
                gesture.Pressed?.RaiseReleased(pointer);
                gesture.Pressed = null;
            }

            target.RaiseDragStarted(pointer);
        }

        target.RaiseDragged(pointer);
    }

    private void End(Gesture gesture, PointerEvent pointer)
    {
        var hit = pointer.Phase == PointerPhase.Up ? ui.ElementAt(pointer.Position) : null;
        // Decided before any event is raised, as a handler may change what lies under the pointer.
        // A phase other than Up leaves the hit null, so there is neither click nor drop.
        var isClick = !gesture.IsDragging && Listener(hit, e => e.TakesPresses) == gesture.Pressed;

        gesture.Pressed?.RaiseReleased(pointer);
        if (isClick)
            gesture.Pressed?.RaiseClicked(pointer);

        if (gesture is not { IsDragging: true, Draggable: { IsDestroyed: false } dragged })
            return;

        Listener(hit, e => e.TakesDrops)?.RaiseDropped(dragged);
        dragged.RaiseDragEnded(pointer);
    }

    private void Hover(Element? hit)
    {
        // Runs backwards because it removes as it goes. Ancestors of the new hit stay hovered:
        // moving from one button to its sibling leaves the first, enters the second and tells
        // their parent nothing.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var element = _hovered[i];
            if (hit?.IsWithin(element) == true)
                continue;

            _hovered.RemoveAt(i);
            element.RaiseHoverChanged(false);
        }

        for (var element = hit; element is not null; element = element.ParentElement)
        {
            if (element.IsHovered)
                continue;

            _hovered.Add(element);
            element.RaiseHoverChanged(true);
        }
    }

    private sealed class Gesture(Vector2 start, Element? pressed, Element? draggable)
    {
        public Vector2 Start => start;
        public Element? Pressed { get; set; } = pressed;
        public Element? Draggable => draggable;
        public bool IsDragging { get; set; }
    }
}
