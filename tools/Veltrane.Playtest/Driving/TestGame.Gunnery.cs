using Veltrane.Engine.Input;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Player;
using Veltrane.Scripts.Infrastructure.Factory.Player;
using Veltrane.Scripts.Presentation.View.Player;

namespace Veltrane.Playtest.Driving;

public sealed partial class TestGame
{
    /// <summary>The player's ammunition and mana.</summary>
    public CameraModel Gunner => Get<CameraFactory>().Model;

    public CameraView Camera => Get<CameraView>();

    public static Key TriggerOf(WeaponType weapon) => weapon switch
    {
        WeaponType.Rocket => Key.MouseRight,
        WeaponType.MegaRocket => Key.Space,
        _ => Key.MouseLeft,
    };

    /// <summary>The motion of the captured mouse that would put the crosshair on a point.</summary>
    public Vector2 MouseMotionTo(Vector3 point)
    {
        var (eye, pad) = (Camera.Camera.Node, Camera.CameraInput);
        var now = (eye.Rotation * Quaternion.Euler(pad.ShakeY, pad.ShakeX, pad.ShakeZ).Inverted).EulerAngles;
        var wanted = Quaternion.LookRotation(point - eye.Position).EulerAngles;
        return new Vector2(Scalar.DeltaAngle(now.Y, wanted.Y), Scalar.DeltaAngle(now.X, wanted.X)) / pad.ToDegrees(Vector2.One);
    }

    /// <summary>Moves the mouse so that the crosshair is on a point. It takes one step; the aircraft flies on afterwards.</summary>
    public void AimAt(Vector3 point)
    {
        RunUntil(() => World.Input.IsCursorCaptured);
        World.Input.MoveMouseBy(MouseMotionTo(point));
        Step();
    }

    /// <summary>Keeps the crosshair on a moving point for a while.</summary>
    public void Track(Func<Vector3> point, float seconds)
    {
        for (var left = Scalar.RoundToInt(seconds * Time.StepsPerSecond); left > 0; left--)
            AimAt(point());
    }

    /// <summary>Taps a weapon's trigger, which is one shot.</summary>
    public void Fire(WeaponType weapon = WeaponType.Default)
    {
        World.Input.Tap(TriggerOf(weapon));
        Step(2);
    }

    /// <summary>Turns the wheel, a notch a step; a positive count zooms in.</summary>
    public void Zoom(int notches)
    {
        for (var left = Math.Abs(notches); left > 0; left--)
        {
            World.Input.Scroll(new(0f, Math.Sign(notches)));
            Step();
        }
    }

    /// <summary>Puts an enemy on the field that is stunned for good, to be shot at.</summary>
    public IUnitMoveUseCase SpawnTarget(UnitsType type, Vector3 position)
    {
        var target = SpawnEnemy(type, position);
        target.View.ApplyEmpEffect(duration: 1000f, damageMultiplier: 1f);
        return target;
    }
}
