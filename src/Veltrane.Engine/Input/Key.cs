namespace Veltrane.Engine.Input;

/// <summary>The keys and mouse buttons that the game can read. Keys go by their place on the keyboard.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,
    MouseMiddle,
    Space,
    Escape,
    Control,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    F9,
}
