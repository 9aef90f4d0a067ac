using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Effects;

/// <summary>A ribbon through points of the world: a beam, a laser, a wire.</summary>
public sealed class Line(int pointCount = 2) : Ribbon
{
    public Vector3[] Points { get; } = new Vector3[pointCount];

    public override void Draw(DrawList list)
    {
        Span<RibbonPoint> points = stackalloc RibbonPoint[Points.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = PointAt(Points[i], i / (points.Length - 1f));
        list.AddRibbon(points, Sprite);
    }
}
