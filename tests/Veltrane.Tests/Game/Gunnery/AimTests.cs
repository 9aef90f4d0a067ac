/*
 * Drives the camera of a running game with mouse, wheel, touch and buttons, and measures what the
 * view does. Most tests enter a battle through StartBattle, which waits for the cursor to be
 * captured, and then wrap an input in Turn to get the change of angle over one step. Speeds follow
 * from those angles: at a field of view of 60 the mouse turns 0.12 degrees per unit.
 */
using Veltrane.Engine.Input;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.DTO.Weapons;

namespace Veltrane.Tests.Game.Gunnery;

public sealed class AimTests : IDisposable
{
    private static readonly Vector2 Thumb = new(700f, 600f);

    private readonly TestGame _game = TestGame.Start();

    private InputSystem Input => _game.World.Input;

    private Node Eye => _game.Camera.BaseCamera.Node;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_mouse_turns_the_view_at_once_and_never_over_the_top()
    {
        StartBattle();

        Near.Equal(new(-6f, 12f, 0f), Turn(() => Input.MoveMouseBy(new(100f, 50f))), 0.01f);
        // Five more steps without input add nothing, so the whole turn lands in the step of the
        // input, with no smoothing or drift after it.
        Near.Equal(Vector3.Zero, Turn(() => _game.Step(5)), 0.01f);
        _game.Camera.CameraInput.SetInversion(invertX: true, invertY: true);
        Near.Equal(new(6f, -12f, 0f), Turn(() => Input.MoveMouseBy(new(100f, 50f))), 0.01f);

        // At 0.12 degrees per unit this asks for 600 degrees. With Y inverted the pitch grows, so
        // it stops at the limit of 85.
        Turn(() => Input.MoveMouseBy(new(0f, 5000f)));
        Assert.Equal(85f, Eye.Rotation.EulerAngles.X, 0.01f);
    }

    [Theory]
    [InlineData("control")]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("tutorial")]
    public void The_cursor_is_freed_and_the_aim_comes_back(string by)
    {
        Assert.False(Input.IsCursorCaptured);
        StartBattle();

        Interrupt(true);
        Assert.False(Input.IsCursorCaptured);
        Near.Equal(Vector3.Zero, Turn(() => Input.MoveMouseBy(new(100f, 0f))), 0.01f);

        Interrupt(false);
        Near.Equal(new(0f, 12f, 0f), Turn(() => Input.MoveMouseBy(new(100f, 0f))), 0.01f);

        void Interrupt(bool isOn)
        {
            switch (by)
            {
                case "control" when isOn: Input.Press(Key.Control); break;
                case "control": Input.Release(Key.Control); break;
                // Time.Scale is set to 1 in both directions, so the clock runs again when the
                // focus returns.
                case "focus": (_game.World.HasFocus, Time.Scale) = (!isOn, 1f); break;
                case "pause": Time.Scale = isOn ? 0f : 1f; break;
                default: _game.Publish(new CameraMoveActiveDTO(!isOn)); break;
            }

            _game.Step(2);
        }
    }

    [Fact]
    public void The_kill_camera_takes_the_view_and_gives_it_back_where_it_ended()
    {
        StartBattle();
        var target = _game.Add(new Node { LocalPosition = new(40f, 0f, 30f) });

        _game.Camera.StartKillCam(target);
        _game.Run(0.7f);
        // While the kill camera runs, the mouse has no effect, and the view has already settled on
        // the target.
        Near.Equal(Vector3.Zero, Turn(() => Input.MoveMouseBy(new(100f, 0f))), 0.01f);
        Near.Equal((target.Position - Eye.Position).Normalized, Eye.Forward);
        Assert.Equal(30f, _game.Camera.BaseCamera.FieldOfView, 0.01f);

        _game.Camera.StopKillCam();
        // Turn reads its first angle after StopKillCam, so a view that sprang back to its old
        // direction in the next step would not give exactly 12 degrees.
        Near.Equal(new(0f, 12f, 0f), Turn(() => Input.MoveMouseBy(new(100f, 0f))), 0.01f);
    }

    /// <summary>
    /// Stages are 60, 40 and 20, and the wheel stops at either end. The turn scales with the field
    /// of view: 12 * 40 / 60 = 8 degrees, 12 * 20 / 60 = 4.
    /// </summary>
    [Theory]
    [InlineData(1, 40f, 8f)]
    [InlineData(5, 20f, 4f)]
    [InlineData(-1, 60f, 12f)]
    public void The_wheel_zooms_without_wrapping_and_slows_the_aim(int notches, float fieldOfView, float degrees)
    {
        StartBattle();

        _game.Zoom(notches);
        _game.Run(0.4f);

        Assert.Equal(fieldOfView, _game.Camera.BaseCamera.FieldOfView, 0.01f);
        Assert.Equal(degrees, Turn(() => Input.MoveMouseBy(new(100f, 0f))).Y, 0.01f);
    }

    [Fact]
    public void The_zoom_button_goes_round()
    {
        StartBattle();
        // Holding Control frees the captured cursor, so that the button can be clicked.
        Input.Press(Key.Control);
        _game.Step();

        // Unlike the wheel, the button wraps from the closest stage, 20, back to 60.
        foreach (var fieldOfView in new[] { 40f, 20f, 60f })
        {
            _game.Click("Zoom");
            _game.Run(0.4f);
            Assert.Equal(fieldOfView, _game.Camera.BaseCamera.FieldOfView, 0.01f);
        }
    }

    [Fact]
    public void One_finger_turns_the_view_and_two_pinch()
    {
        StartBattle();
        var zooms = _game.Record<CameraZoomDTO>();

        Input.BeginTouch(1, Thumb);
        // A finger turns the view by 0.06 degrees per unit, half as much as the mouse.
        Near.Equal(new(-3f, 6f, 0f), Turn(() => Input.MoveTouch(1, Thumb + new Vector2(100f, 50f))), 0.01f);

        Input.BeginTouch(2, Thumb + new Vector2(200f, 50f));
        _game.Step();
        // The fingers were 100 apart when the second came down and are now 250 apart. A change of
        // 150 does not yet count as a pinch; one unit more does, and the whole 151 is reported.
        Near.Equal(Vector3.Zero, Turn(() => Input.MoveTouch(1, Thumb + new Vector2(-50f, 50f))), 0.01f);
        Assert.Empty(zooms);
        Turn(() => Input.MoveTouch(1, Thumb + new Vector2(-51f, 50f)));
        Assert.Equal(151f, Assert.Single(zooms).ZoomDelta, 0.01f);

        Input.EndTouch(1);
        // The finger left over from a pinch does not take over the aim.
        Near.Equal(Vector3.Zero, Turn(() => Input.MoveTouch(2, Thumb)), 0.01f);
    }

    [Fact]
    public void The_menu_circles_the_level_from_where_the_aircraft_stands()
    {
        var target = _game.Add(new Node());
        _game.Camera.SplineFollower.Node.Position = new(0f, 8f, 15f);

        _game.Camera.SwitchToMenuMode(target);
        _game.Run(6f);

        // The new node stands at the origin, so the start is 15 away from it on the ground plane.
        // Six seconds bring the camera a quarter of the circle round, at the same height.
        Near.Equal(new(15f, 8f, 0f), Eye.Position, 0.05f);
        Near.Equal(-Eye.Position.Normalized, Eye.Forward);
    }

    private void StartBattle()
    {
        _game.StartBattle(1);
        _game.RunUntil(() => Input.IsCursorCaptured);
    }

    /// <summary>The pitch, yaw and roll by which the view has turned one step after an input.</summary>
    private Vector3 Turn(Action input)
    {
        var before = Eye.Rotation.EulerAngles;
        input();
        _game.Step();
        var after = Eye.Rotation.EulerAngles;
        // DeltaAngle takes the short way round, so a turn from 359 to 5 degrees reads as 6 and not
        // as -354.
        return new(
            Scalar.DeltaAngle(before.X, after.X), Scalar.DeltaAngle(before.Y, after.Y), Scalar.DeltaAngle(before.Z, after.Z));
    }
}
