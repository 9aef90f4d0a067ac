/*
 * Turns pointer drags and captured mouse motion into _targetRotation, which LateUpdate applies to
 * the camera. The surface feeds presses, drags and releases to three handlers: the first finger
 * down steers, and a second one halts the turning while both are down. Input is ignored while the
 * component is not running or the kill camera has a target.
 */
using Veltrane.Engine.Input;
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Player;

public sealed partial class CameraTouchPad
{
    private const float VelocitySmoothing = 0.5f;
    private const float SteepestMousePitch = 85f;

    private readonly HashSet<int> _activePointers = [];
    private int? _pointerId;
    private bool _isDragging;
    private Vector2 _smoothedVelocity;
    private Vector2 _currentSensitivity;
    private bool _invertX;
    private bool _invertY;

    /// <summary>
    /// Mirrors the count of _activePointers; being static, it outlives an instance, so DropPointers
    /// resets it along with the set.
    /// </summary>
    public static int FingersOnTouchpad { get; private set; }

    private bool TakesInput => IsRunning && _killCamTarget is null;

    public void SetCurrentSensitivity(Vector2 sensitivity) => _currentSensitivity = sensitivity;

    public void SetInversion(bool invertX, bool invertY) => (_invertX, _invertY) = (invertX, invertY);

    /// <summary>The degrees of yaw and pitch that some pixels of motion stand for.</summary>
    public Vector2 ToDegrees(Vector2 pixels) =>
        pixels * _currentSensitivity * new Vector2(_invertX ? -1f : 1f, _invertY ? 1f : -1f);

    /// <summary>A captured mouse is no pointer, so nothing can drop it; and it needs no smoothing, which would only lag.</summary>
    public void OnMouseMotion(Vector2 pixels)
    {
        if (!TakesInput || pixels == Vector2.Zero)
            return;

        var (angles, turn) = (_targetRotation.EulerAngles, ToDegrees(pixels));
        // Euler X may come as 350 for a view 10 degrees off level, so DeltaAngle first makes it
        // -10; a turn of -80 would then give -90 and is held at -85.
        var pitch = Math.Clamp(Scalar.DeltaAngle(0f, angles.X) + turn.Y, -SteepestMousePitch, SteepestMousePitch);
        _targetRotation = Quaternion.Euler(pitch, angles.Y + turn.X, 0f);
        _isLookingAtPoint = false;
    }

    private Element BuildSurface()
    {
        var surface = new Element { DragThreshold = 0f };
        surface.Pressed += OnPointerDown;
        surface.Dragged += OnDrag;
        surface.Released += OnPointerUp;
        return surface;
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        if (!TakesInput)
            return;

        _activePointers.Add(pointer.Id);
        FingersOnTouchpad = _activePointers.Count;
        if (_pointerId is null)
            (_pointerId, _isLookingAtPoint) = (pointer.Id, false);
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (!TakesInput || FingersOnTouchpad > 1 || pointer.Id != _pointerId)
            return;

        _isDragging = true;
        // Moves halfway to the new rate on each event: from rest, steady drags of 4 degrees give
        // 2, 3, then 3.5.
        _smoothedVelocity = Vector2.Lerp(_smoothedVelocity, ToDegrees(pointer.Delta), VelocitySmoothing);
        var yaw = Quaternion.AngleAxis(_smoothedVelocity.X, Vector3.Up);
        var pitch = Quaternion.AngleAxis(_smoothedVelocity.Y, Vector3.Right);
        // Yaw on the left turns about the world's up axis and pitch on the right about the
        // camera's own right axis, which keeps a level view from rolling.
        _targetRotation = Quaternion.Normalize(yaw * _targetRotation * pitch);
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        if (!TakesInput)
            return;

        _activePointers.Remove(pointer.Id);
        FingersOnTouchpad = _activePointers.Count;
        // A finger still down does not take over, as OnDrag needs the stored id; the next press
        // does.
        if (pointer.Id == _pointerId)
            (_pointerId, _isDragging, _isLookingAtPoint) = (null, false, false);
    }

    private void DropPointers()
    {
        _activePointers.Clear();
        (_pointerId, FingersOnTouchpad) = (null, 0);
    }
}
