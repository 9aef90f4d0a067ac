using Veltrane.Engine.Cameras;

namespace Veltrane.Scripts.Presentation.View.Player;

/// <summary>The player's camera rig: it circles behind the menu, rides the aircraft in battle and watches a defeat.</summary>
public sealed class CameraView : Component
{
    private const float DefaultSplineFollowSpeed = 4f;
    private const float KillCamFov = 30f;
    private const float KillCamZoomDuration = 0.6f;

    public CameraView()
    {
        var station = new Vector3(0f, 50f, -55f);
        var aircraft = new Node("Aircraft") { SplineFollower };
        var eye = new Node("Eye") { Camera, MenuOrbit };
        aircraft.LocalPosition = eye.LocalPosition = station;
        eye.LookAt(Vector3.Zero);

        BaseCamera = new() { Follows = Camera };
        CameraInput = new(eye, aircraft) { Enabled = false };
        AttachTo(new Node("CameraRig") { aircraft, eye, new Node("Camera") { BaseCamera }, CameraInput });
    }

    /// <summary>The pose and lens that the game steers.</summary>
    public VirtualCamera Camera { get; } = new();

    /// <summary>The camera that draws, and so the one for screen points and rays.</summary>
    public Camera BaseCamera { get; }

    public CameraTouchPad CameraInput { get; }

    public SplineFollower SplineFollower { get; } = new() { Speed = DefaultSplineFollowSpeed, Enabled = false };

    public CameraMenuOrbit MenuOrbit { get; } = new() { Enabled = false };

    public void SwitchToMenuMode(Node target)
    {
        CameraInput.Enabled = SplineFollower.Enabled = false;
        SplineFollower.Speed = DefaultSplineFollowSpeed;
        MenuOrbit.SetTarget(target, SplineFollower.Node);
    }

    /// <summary>Puts the aircraft at the start of a path, standing still.</summary>
    public void SetGameSpline(Spline spline)
    {
        SplineFollower.Enabled = SplineFollower.AppliesRotation = false;
        (SplineFollower.Spline, SplineFollower.Speed) = (spline, DefaultSplineFollowSpeed);
        SplineFollower.Restart();
    }

    public void PrepareBattleCamera(Spline spline, Node? lookTarget, float followSpeed)
    {
        SetGameSpline(spline);
        SplineFollower.Speed = followSpeed;

        var (eye, aircraft) = (Camera.Node, SplineFollower.Node);
        eye.Position = aircraft.Position;
        if (lookTarget.Exists())
            eye.LookAt(lookTarget.Position);
        else
            eye.Rotation = aircraft.Rotation;

        aircraft.Rotation = eye.Rotation;
        CameraInput.SyncRotationWithoutAutoLook();
    }

    public void SwitchToGameMode()
    {
        MenuOrbit.Stop();
        CameraInput.Enabled = true;
        CameraInput.SyncRotationWithoutAutoLook();
    }

    public void StartKillCam(Node target)
    {
        SplineFollower.Enabled = false;
        CameraInput.EnableKillCam(target);
        ZoomTo(KillCamFov, KillCamZoomDuration);
    }

    public void StopKillCam() => CameraInput.DisableKillCam();

    /// <summary>Eases the lens to a field of view, in place of any zoom under way.</summary>
    public void ZoomTo(float fieldOfView, float seconds)
    {
        Tween.KillAll(Camera);
        Tween.To(() => Camera.FieldOfView, value => Camera.FieldOfView = value, fieldOfView, seconds)
            .WithEase(Ease.OutCubic)
            .On(Camera);
    }
}
