/*
 * Turns random rolls into input for the running game. Act picks what to do, most acts get their
 * point from Target, and Note logs each one so that a finding can list what led to it. Keys,
 * fingers and the mouse button may stay down when an act ends, so the next begins from whatever
 * state was left.
 */
using Veltrane.Engine.Input;
using Veltrane.Engine.UI;

namespace Veltrane.Playtest.Monkeys;

public sealed partial class Monkey
{
    private const int Fingers = 3;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    /// <summary>
    /// The first size must stay a workable one, as WalkHome goes back to it before it looks for the
    /// menu.
    /// </summary>
    private static readonly Vector2[] Sizes = [new(1920, 1080), new(1280, 800), new(2560, 1080), new(600, 900), new(1, 1)];
    /// <summary>
    /// Negative hours set the clock back; 24 * 40 leaps forty days ahead.
    /// </summary>
    private static readonly float[] JumpHours = [0.1f, 1f, 9f, 25f, 24f * 40f, -1f, -30f];

    /// <summary>Favoured, or the screens with the most widgets would take all the time.</summary>
    private static readonly string[] WaysOn = ["Play", "Back", "Close"];

    private InputSystem Input => game.World.Input;

    private Vector2 Anywhere => game.World.Graphics.ScreenSize * new Vector2(_random.Value(), _random.Value());

    /// <summary>
    /// The limits are running totals out of a thousand, so an act's weight is its limit less the
    /// one above: 450 for a single click, 560 - 450 = 110 for a repeated one, 3 for a restart. A
    /// new act must shift the limits after it.
    /// </summary>
    private void Act()
    {
        // Left to chance, a battle would be paused and abandoned within seconds, and no result would ever be seen.
        if (Input.IsCursorCaptured && _random.Chance(0.92f))
        {
            Shoot();
            return;
        }

        Action act = _random.Range(0, 1000) switch
        {
            < 450 => () => Click(times: 1),
            < 560 => () => Click(times: _random.Range(2, 4)),
            < 630 => TapTwoWidgetsAtOnce,
            < 720 => Drag,
            < 800 => UseFinger,
            < 900 => () => UseKey(_random.Pick(Keys)),
            < 940 => TurnWheel,
            < 960 => LoseFocus,
            < 980 => Resize,
            < 990 => JumpClock,
            < 997 => WalkHome,
            _ => Restart,
        };
        act();
    }

    private List<Element> Widgets() =>
        [.. game.World.Ui.ShownElements.Where(each => (each.TakesPresses || each.TakesDrags) && game.World.Ui.CanClick(each))];

    /// <summary>Mostly a widget that answers; now and then any point at all.</summary>
    private Vector2 Target(string act)
    {
        // With no widget to choose from, the point is random too, so an act has somewhere to go
        // even on an empty screen.
        if (_random.Chance(0.1f) || Widgets() is not [_, ..] widgets)
        {
            var point = Anywhere;
            Note($"{act} {point}");
            return point;
        }

        var onward = _random.Chance(0.2f) ? widgets.FindLast(widget => WaysOn.Contains(widget.Name)) : null;
        var widget = onward ?? _random.Pick(widgets);
        var names = NamesOf(widget);
        // The first name is there for any widget, because NamesOf keeps the topmost element even
        // when it is nameless.
        Visits[names[0]] = Visits.GetValueOrDefault(names[0]) + 1;
        Note($"{act} {string.Join('/', names)}");
        return widget.ScreenCenter;
    }

    /// <summary>
    /// Climbs to the root and lists names from the top down, leaving out nameless elements in
    /// between.
    /// </summary>
    private static string[] NamesOf(Element? element) => element switch
    {
        null => [],
        { Name.Length: > 0 } or { ParentElement: null } => [.. NamesOf(element.ParentElement), $"{element}"],
        _ => NamesOf(element.ParentElement),
    };

    /// <summary>
    /// The point is chosen once, so later clicks land on the same spot even if the first one opened
    /// another screen there.
    /// </summary>
    private void Click(int times)
    {
        var point = Target($"click {times}x");
        for (var i = 0; i < times; i++)
        {
            Input.Click(point);
            Step(_random.Range(2, 8));
        }
    }

    /// <summary>
    /// The step between pressing and lifting lets the game see both fingers down together.
    /// </summary>
    private void TapTwoWidgetsAtOnce()
    {
        Input.BeginTouch(1, Target("tap together"));
        Input.BeginTouch(2, Target("and"));
        Step();
        Input.EndTouch(1);
        Input.EndTouch(2);
    }

    private void Drag()
    {
        var (from, to) = (Target("drag"), Target("to"));
        Input.MoveMouseTo(from);
        Input.Press(Key.MouseLeft);
        // Quarters add up exactly in floating point, so the last move, at part 1, ends right on
        // the goal.
        for (var part = 0.25f; part <= 1f; part += 0.25f)
        {
            Step(2);
            Input.MoveMouseTo(Vector2.Lerp(from, to, part));
        }

        // A drag left open is cut into by whatever comes next.
        if (_random.Chance(0.7f))
            Input.Release(Key.MouseLeft);
    }

    /// <summary>
    /// A finger's life is spread over several acts: the first puts it down, and later ones move it
    /// (40%), lift it (50%) or cancel it (10%).
    /// </summary>
    private void UseFinger()
    {
        var finger = _random.Range(1, Fingers + 1);
        if (Input.Touches.All(touch => touch.Id != finger))
        {
            Input.BeginTouch(finger, Target($"finger {finger} down on"));
            return;
        }

        var roll = _random.Value();
        if (roll < 0.4f)
        {
            Input.MoveTouch(finger, Target($"finger {finger} to"));
            return;
        }

        Note($"finger {finger} off");
        if (roll < 0.9f)
            Input.EndTouch(finger);
        else
            Input.CancelTouch(finger);
    }

    /// <summary>
    /// A held key stays down after this act, until a later tap of the same key or WalkHome lets it
    /// go.
    /// </summary>
    private void UseKey(Key key)
    {
        var isHeld = _random.Chance(0.2f);
        Note($"{(isHeld ? "hold" : "tap")} {key}");
        Input.Press(key);
        if (!isHeld)
            Input.Release(key);
    }

    private void Shoot()
    {
        if (game.Enemies.Count > 0)
            Input.MoveMouseBy(game.MouseMotionTo(_random.Pick(game.Enemies).View.Position));
        if (_random.Chance(0.5f))
            Input.Press(Key.MouseLeft);
        // Escape is left out because it pauses the battle, which would end the shooting early.
        UseKey(_random.Pick([.. Keys.Except([Key.Escape, Key.Control])]));
    }

    private void TurnWheel()
    {
        Input.MoveMouseTo(Target("wheel over"));
        Input.Scroll(new(0f, _random.Range(-5, 6)));
    }

    /// <summary>
    /// Focus comes back within the same act; with a roll of 0 the game takes no step without it.
    /// </summary>
    private void LoseFocus()
    {
        Note("lose focus");
        game.World.HasFocus = false;
        Step(_random.Range(0, 90));
        game.World.HasFocus = true;
    }

    private void Resize()
    {
        game.World.Graphics.ScreenSize = _random.Pick(Sizes);
        Note($"resize to {game.World.Graphics.ScreenSize}");
    }

    private void JumpClock()
    {
        var hours = _random.Pick(JumpHours);
        Note($"move the clock by {hours} h");
        game.Platform.Clock.Advance(TimeSpan.FromHours(hours));
    }

    /// <summary>
    /// The game steps itself while it boots, past this class's own Step, so that time is missing
    /// from Seconds.
    /// </summary>
    private void Restart()
    {
        Note("restart");
        game.Restart();
    }
}
