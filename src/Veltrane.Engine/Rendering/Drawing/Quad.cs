namespace Veltrane.Engine.Rendering.Drawing;

/// <summary>A sprite between two edges, each a middle point and half its span, laid out as the device reads it.</summary>
public readonly record struct Quad(
    Vector3 Start, Vector3 StartSpan, Color StartColor, Vector3 End, Vector3 EndSpan, Color EndColor, Vector2 Look)
{
    internal static Vector2 LookOf(Sprite sprite) => new((int)sprite.Shape, sprite.Additive ? 1f : 0f);
}
