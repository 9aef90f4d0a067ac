/*
 * Moves its node round a target and keeps it facing there. SetTarget chooses the circle and
 * enables the component, LateUpdate advances the angle and derives the whole pose from it, and
 * Stop disables the component without losing the angle.
 */
namespace Veltrane.Scripts.Presentation.View.Player;

/// <summary>Circles its node around the location behind the menu.</summary>
public sealed class CameraMenuOrbit : Component
{
    private const float DegreesPerSecond = 15f;
    private const float Distance = 15f;
    private const float Height = 8f;
    private const float LookHeight = 2f;

    private Node? _target;
    private float _runtimeDistance;
    private float _runtimeHeight;
    private float _runtimeLookHeight;
    private float _currentAngle;

    /// <summary>A start point sets the circle's size, height and angle. Without one the angle goes on as it was.</summary>
    public void SetTarget(Node target, Node? startPoint = null)
    {
        _target = target;
        (_runtimeDistance, _runtimeHeight, _runtimeLookHeight) = (Distance, Height, LookHeight);
        // Comes after the defaults, which would otherwise overwrite what the start point gives.
        if (startPoint is not null)
            ApplyStartPoint(startPoint.Position, target.Position);
        Enabled = true;
    }

    public void Stop() => Enabled = false;

    protected override void LateUpdate()
    {
        if (!_target.Exists())
            return;

        _currentAngle = (_currentAngle + DegreesPerSecond * Time.Delta) % 360f;
        var offset = Quaternion.AngleAxis(_currentAngle, Vector3.Up) * new Vector3(0f, _runtimeHeight, -_runtimeDistance);
        Node.Position = _target.Position + offset;
        Node.LookAt(_target.Position + Vector3.Up * _runtimeLookHeight);
    }

    private void ApplyStartPoint(Vector3 start, Vector3 target)
    {
        _runtimeLookHeight = 0f;
        var offset = start - target;
        // A start straight above or below the target gives no direction, so the default distance
        // and height and the old angle stay.
        if (offset.XZ.LengthSquared() > float.Epsilon)
        {
            (_runtimeDistance, _runtimeHeight) = (offset.XZ.Length(), offset.Y);
            // Inverts LateUpdate's offset, which at angle 0 lies on negative Z: a start at (-15,
            // 8, 0) from the target gives distance 15, height 8 and atan2(15, 0) = 90 degrees, so
            // the circle begins at the start point.
            _currentAngle = MathF.Atan2(-offset.X, -offset.Z) * Scalar.RadToDeg;
        }

        Node.Position = start;
        Node.LookAt(target);
    }
}
