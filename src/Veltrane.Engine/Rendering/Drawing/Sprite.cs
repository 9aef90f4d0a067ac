namespace Veltrane.Engine.Rendering.Drawing;

/// <summary>A shape, and whether it adds light to what lies behind or covers it.</summary>
public readonly record struct Sprite(SpriteShape Shape, bool Additive = false);
