/*
 * Drains SDL's queue once a frame and turns each event into a change to the world's input, its
 * focus or exit state, or the window. Pump passes every event to Handle, whose guarded cases
 * decide what counts, and small lookups translate keys and buttons. Positions become pixels from
 * the bottom left using the world's screen size, so that must be up to date before Pump runs.
 * Finger numbers and the last accepted press carry over between calls.
 */
using SDL;
using Veltrane.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Veltrane.Desktop.Windowing;

/// <summary>Hands the window's events to the world, in its pixels and with y up.</summary>
internal sealed unsafe class EventPump(GameWindow window, World world)
{
    /// <summary>
    /// SDL stamps events in nanoseconds, so this is 50 ms.
    /// </summary>
    private const ulong EchoNanoseconds = 50_000_000;

    /// <summary>
    /// Pixels count from 0, so no point in the picture matches it.
    /// </summary>
    private static readonly Vector2 OffScreen = new(-1f);

    /// <summary>
    /// Maps SDL's device and finger pair to the small number the input system is given, from touch
    /// down until up or cancel.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingers = [];
    private int _lastFinger;
    private SDL_MouseButtonEvent _lastPress;

    private InputSystem Input => world.Input;

    private Vector2 ScreenSize => world.Graphics.ScreenSize;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Goes by place on the keyboard, not by letter, so layouts don't matter. SDL numbers 1 to 6
    /// consecutively: the 3 key is two past the first and gives Digit1 + 2.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_F9 => Key.F9,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_6 => Key.Digit1 + (place - SDL_SCANCODE_1),
        _ => null,
    };

    private static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => null,
    };

    private void Handle(in SDL_Event next)
    {
        // Order matters: F11 and captured motion must be tested before the general cases that
        // would also match them. A repeated F11 falls through to the next case, whose guard drops
        // it.
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.HasFocus = next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_KEY_DOWN when next.key.scancode == SDL_SCANCODE_F11 && !next.key.repeat:
                window.IsFullScreen = !window.IsFullScreen;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !next.key.repeat:
                SetKey(KeyAt(next.key.scancode), next.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION when window.IsCursorCaptured:
                // A captured cursor has no useful position, so only the movement counts; SDL's y
                // grows downwards, hence the minus.
                Input.MoveMouseBy(new(next.motion.xrel, -next.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.MoveMouseTo(ToScreen(next.motion.x, next.motion.y));
                break;
            // While the left button is held the pointer keeps its last position, so a drag over
            // the edge isn't thrown off screen.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !window.IsCursorCaptured && !Input.IsHeld(Key.MouseLeft):
                Input.MoveMouseTo(OffScreen);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when !IsEcho(next.button):
                HandleButton(next.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(new(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(next.tfinger);
                break;
        }
    }

    // A window manager that intercepts presses hands them on late, so a very short click can arrive twice.
    private bool IsEcho(in SDL_MouseButtonEvent click) =>
        click.down
        && (click.button, click.x, click.y) == (_lastPress.button, _lastPress.x, _lastPress.y)
        && click.timestamp - _lastPress.timestamp < EchoNanoseconds;

    private void HandleButton(in SDL_MouseButtonEvent click)
    {
        if (click.down)
            _lastPress = click;
        // Moves the pointer before the button changes, so the press applies where it was made.
        if (!window.IsCursorCaptured)
            Input.MoveMouseTo(ToScreen(click.x, click.y));
        SetKey(KeyOf(click.Button), click.down);
    }

    private void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        // A laptop's touch pad reports fingers too, but it already moves the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // Numbers start at 1, so an event for an unknown finger carries 0, which no touch was
        // begun with.
        var key = (touch.touchID, touch.fingerID);
        // SDL gives fingers as fractions of the window: (0.25, 0.25) in 800 by 600 pixels becomes
        // (200, 450).
        var position = new Vector2(touch.x, 1f - touch.y) * ScreenSize;
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            Input.BeginTouch(_fingers[key] = ++_lastFinger, position);
        else if (touch.type == SDL_EVENT_FINGER_MOTION)
            Input.MoveTouch(_fingers.GetValueOrDefault(key), position);
        else if (_fingers.Remove(key, out var finger) && touch.type == SDL_EVENT_FINGER_UP)
            Input.EndTouch(finger);
        else
            Input.CancelTouch(finger);
    }

    private void SetKey(Key? key, bool isDown)
    {
        if (key is null)
            return;

        if (isDown)
            Input.Press(key.Value);
        else
            Input.Release(key.Value);
    }

    /// <summary>
    /// At 2 pixels per point and a height of 1200, the point (100, 50) becomes (200, 1100).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * window.PixelsPerPoint, ScreenSize.Y - y * window.PixelsPerPoint);
}
