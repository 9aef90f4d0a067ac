using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Presentation.Presenter.Player;

/// <summary>The battle's way to the camera rig: where it looks, where shots start, and the kick of each.</summary>
public sealed class CameraPresenter
{
    private const string ShakeId = "CameraShake";
    private const float AimRange = 1000f;

    private readonly IShakeConfig _shakeConfig;

    public CameraPresenter(CameraMessageBus cameraMessageBus, CameraView cameraView, IShakeConfig shakeConfig)
    {
        (CameraView, _shakeConfig) = (cameraView, shakeConfig);
        cameraMessageBus.Subscribe(SetCameraMoveActive);
        cameraMessageBus.Subscribe(SetShake);
    }

    public CameraView CameraView { get; }

    public Vector3 GetCameraPosition() => CameraView.Camera.Node.Position;

    public Vector3 GetCameraLook() => CameraView.Camera.Node.Forward;

    public Vector3 GetBulletSpawnPoint(Vector3 localOffset) =>
        GetCameraPosition() + Quaternion.LookRotation(GetCameraLook()) * localOffset;

    /// <summary>The point under the crosshair, or one far out in the sky.</summary>
    public Vector3 GetCameraTargetPoint()
    {
        var ray = CameraView.BaseCamera.ViewportRay(new(0.5f));
        return World.Current.Physics.Raycast(ray, AimRange, out var hit) ? hit.Point : ray.PointAt(AimRange);
    }

    private void SetCameraMoveActive(CameraMoveActiveDTO message) =>
        CameraView.CameraInput.Enabled = CameraView.SplineFollower.Enabled = message.Active;

    private void SetShake(CameraShakeDTO message)
    {
        var pad = CameraView.CameraInput;
        var (first, second) = (_shakeConfig.FirstShakeX, _shakeConfig.SecondShakeX);
        Tween.KillAll(ShakeId);
        Swing(() => pad.ShakeX, angle => pad.ShakeX = angle, message.ShakeTime, first, -first, second, -second, 0f);
        Swing(() => pad.ShakeY, angle => pad.ShakeY = angle, message.ShakeTime, -_shakeConfig.ShakeY, 0f);
    }

    private static void Swing(Func<float> get, Action<float> set, float seconds, params ReadOnlySpan<float> angles)
    {
        var sequence = Tween.Sequence().WithId(ShakeId);
        foreach (var angle in angles)
            sequence.Append(Tween.To(get, set, angle, seconds / angles.Length).WithEase(Ease.OutQuint));
    }
}
