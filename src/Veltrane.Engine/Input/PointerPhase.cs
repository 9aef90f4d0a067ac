namespace Veltrane.Engine.Input;

public enum PointerPhase
{
    Down,

    /// <summary>The mouse moves with its button up as well; a finger only while it is down.</summary>
    Move,

    Up,

    /// <summary>The press ended without the player letting go, so it is no click.</summary>
    Cancel,
}
