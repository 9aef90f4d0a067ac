/*
 * Checks how raw input turns into the state seen in a step: held keys, pointer events, mouse
 * motion and touches. Each test feeds input in, advances through the Step helper and compares what
 * that step reports. xUnit builds a new instance for each test, so no key or finger carries over
 * in _input.
 */
using Veltrane.Engine.Input;

namespace Veltrane.Tests.Engine.Input;

public sealed class InputSystemTests
{
    private readonly InputSystem _input = new();

    [Fact]
    public void Clicks_between_two_steps_are_each_held_for_a_step()
    {
        _input.Click(new(10f, 20f));
        _input.Click(new(30f, 40f));

        var held = new List<bool>();
        var presses = new List<(PointerPhase, float)>();
        // Two clicks take four steps, since a press and its release may not share one or the hold
        // would go unseen.
        while (_input.HasQueuedEvents)
        {
            presses.AddRange(Step().Where(e => e.Phase != PointerPhase.Move).Select(e => (e.Phase, e.Position.X)));
            held.Add(_input.IsHeld(Key.MouseLeft));
        }

        Assert.Equal([true, false, true, false], held);
        Assert.Equal(
            [(PointerPhase.Down, 10f), (PointerPhase.Up, 10f), (PointerPhase.Down, 30f), (PointerPhase.Up, 30f)], presses);
    }

    [Fact]
    public void A_captured_mouse_gives_motion_and_buttons_but_no_pointer()
    {
        _input.Press(Key.MouseLeft);
        Step();
        _input.IsCursorCaptured = true;
        _input.Release(Key.MouseLeft);
        Assert.Equal(PointerPhase.Cancel, Assert.Single(Step()).Phase);

        _input.MoveMouseBy(new(3f, 1f));
        _input.MoveMouseBy(new(4f, -3f));
        _input.Press(Key.MouseLeft);

        Assert.Empty(Step());
        // Both moves fall in one step and add up: 3 + 4 = 7 and 1 - 3 = -2.
        Assert.Equal(new(7f, -2f), _input.MouseMotion);
        Assert.Equal(Vector2.Zero, _input.MousePosition);
        Assert.True(_input.WasPressed(Key.MouseLeft));
    }

    [Fact]
    public void Losing_focus_releases_keys_and_cancels_fingers()
    {
        _input.Press(Key.Space);
        _input.BeginTouch(2, new(5f, 5f));
        _input.BeginTouch(1, new(9f, 9f));
        _input.MoveTouch(2, new(6f, 8f));
        Assert.Equal(new(1f, 3f), Step()[^1].Delta);
        Assert.Equal([new(2, new(6f, 8f)), new Touch(1, new(9f, 9f))], _input.Touches);

        _input.ReleaseAll();
        // Finger 1 was cancelled by ReleaseAll already, so ending it must not add a third event.
        _input.EndTouch(1);

        Assert.Equal([PointerPhase.Cancel, PointerPhase.Cancel], Step().Select(e => e.Phase));
        Assert.True(_input.WasReleased(Key.Space));
        Assert.False(_input.IsHeld(Key.Space));
        Assert.Empty(_input.Touches);
    }

    private PointerEvent[] Step()
    {
        _input.Step();
        return [.. _input.PointerEvents];
    }
}
