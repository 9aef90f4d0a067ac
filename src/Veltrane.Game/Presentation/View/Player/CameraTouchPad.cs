using Veltrane.Engine.Physics;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Player;

/// <summary>Holds the camera on the aircraft, turns it where the player or the kill camera wants, and shakes it.</summary>
public sealed partial class CameraTouchPad : Component
{
    private const float Damping = 15f;
    private const float KillCamDamping = 40f;
    private const float BaseDistance = 10f;
    private const float MinLookSqrDistance = 0.001f;

    private readonly Node _cameraTransform;
    private readonly Node _targetObject;
    private readonly Canvas _canvas = new Canvas(CanvasOrder.LookPad).Disabled().Named("LookPad");
    private Node? _killCamTarget;
    private Vector3 _lookAtPoint;
    private bool _isLookingAtPoint;
    private Quaternion _targetRotation = Quaternion.Identity;

    /// <param name="cameraTransform">What is moved and turned.</param>
    /// <param name="targetObject">What it rides on.</param>
    public CameraTouchPad(Node cameraTransform, Node targetObject)
    {
        (_cameraTransform, _targetObject) = (cameraTransform, targetObject);
        _canvas.Add(BuildSurface());
        AttachTo(_canvas);
    }

    /// <summary>Degrees about the camera's up axis.</summary>
    public float ShakeX { get; set; }

    /// <summary>Degrees about the camera's right axis.</summary>
    public float ShakeY { get; set; }

    public float ShakeZ { get; set; }

    public float CurrentDistance { get; set; }

    /// <summary>Takes the view from the player and keeps it on a target.</summary>
    public void EnableKillCam(Node target) => (_killCamTarget, _isDragging, _isLookingAtPoint) = (target, false, true);

    public void DisableKillCam()
    {
        _killCamTarget = null;
        SyncRotationWithoutAutoLook();
    }

    /// <summary>Goes on from wherever the camera has been turned, and forgets the fingers that are down.</summary>
    public void SyncRotationWithoutAutoLook()
    {
        _targetRotation = _cameraTransform.Rotation;
        (_isLookingAtPoint, _isDragging, _smoothedVelocity) = (false, false, Vector2.Zero);
        DropPointers();
    }

    protected override void OnCreated() => DropPointers();

    protected override void OnEnabled() => _canvas.Enabled = true;

    protected override void OnFirstStep()
    {
        CurrentDistance = BaseDistance;
        SyncRotationWithoutAutoLook();
    }

    protected override void LateUpdate()
    {
        _cameraTransform.Position = _targetObject.Position;
        if (_killCamTarget.Exists())
            _lookAtPoint = _killCamTarget.Position;
        if (_isLookingAtPoint && !_isDragging)
            TurnToLookAtPoint();

        _cameraTransform.Rotation = _targetRotation * Quaternion.Euler(ShakeY, ShakeX, ShakeZ);
    }

    protected override void OnDisabled()
    {
        _canvas.Enabled = false;
        DropPointers();
    }

    private void TurnToLookAtPoint()
    {
        var direction = _lookAtPoint - _cameraTransform.Position;
        if (direction.LengthSquared() <= MinLookSqrDistance)
            return;

        var damping = _killCamTarget is null ? Damping : KillCamDamping;
        _targetRotation = Quaternion.SlerpClamped(_targetRotation, Quaternion.LookRotation(direction), damping * Time.Delta);
    }
}
