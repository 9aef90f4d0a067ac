namespace Veltrane.Engine.Rendering.Drawing;

/// <summary>One point of a trail or line.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
