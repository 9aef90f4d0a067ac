namespace Veltrane.Engine.Input;

/// <summary>What the mouse or a finger did, in screen pixels with y up.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>Fingers count up from 1.</summary>
    public const int MouseId = 0;
}
