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
    private const float MostShakeStretch = 1.8f;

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

    /// <summary>Where a shot starts. On a slow display it starts further aside, where its first frames can be seen.</summary>
    public Vector3 GetBulletSpawnPoint(Vector3 localOffset)
    {
        var spread = SpreadAt(1f / World.Current.Graphics.FrameInterval);
        var offset = localOffset * new Vector3(spread, spread, 1f);
        return GetCameraPosition() + Quaternion.LookRotation(GetCameraLook()) * offset;
    }

    /// <summary>The point under the crosshair, or one far out in the sky.</summary>
    public Vector3 GetCameraTargetPoint()
    {
        var ray = CameraView.BaseCamera.ViewportRay(new(0.5f));
        return World.Current.Physics.Raycast(ray, AimRange, out var hit) ? hit.Point : ray.PointAt(AimRange);
    }

    private static float SpreadAt(float framesPerSecond)
    {
        if (framesPerSecond >= 55f)
            return 1f;

        var t = (framesPerSecond - 15f) / 40f;
        return t < 0f ? 4f : 4f - 2.9f * MathF.Min(t, 1f);
    }

    private void SetCameraMoveActive(CameraMoveActiveDTO message) =>
        CameraView.CameraInput.Enabled = CameraView.SplineFollower.Enabled = message.Active;

    // A kick of a few hundredths of a second would fall between the frames of a slow display, so there it lasts
    // longer and swings wider.
    private void SetShake(CameraShakeDTO message)
    {
        var pad = CameraView.CameraInput;
        var stretch = Math.Clamp(Time.StepsPerSecond * World.Current.Graphics.FrameInterval, 1f, MostShakeStretch);
        var (first, second) = (_shakeConfig.FirstShakeX * stretch, _shakeConfig.SecondShakeX * stretch);
        var seconds = message.ShakeTime * stretch;
        Tween.KillAll(ShakeId);
        Swing(() => pad.ShakeX, angle => pad.ShakeX = angle, seconds, first, -first, second, -second, 0f);
        Swing(() => pad.ShakeY, angle => pad.ShakeY = angle, seconds, -_shakeConfig.ShakeY * stretch, 0f);
    }

    private static void Swing(Func<float> get, Action<float> set, float seconds, params ReadOnlySpan<float> angles)
    {
        var sequence = Tween.Sequence().WithId(ShakeId);
        foreach (var angle in angles)
            sequence.Append(Tween.To(get, set, angle, seconds / angles.Length).WithEase(Ease.OutQuint));
    }
}
