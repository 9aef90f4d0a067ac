namespace Veltrane.Scripts.Presentation.View.Menu;

/// <summary>The offset and scale from which a piece of a window comes in, when it starts and how long it takes.</summary>
public readonly record struct EntranceCue(float X, float Y, float Scale, float At, float Duration);
