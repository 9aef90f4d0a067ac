using System.Runtime.InteropServices;
using Veltrane.Engine.Cameras;

namespace Veltrane.Engine.Rendering.Drawing;

public sealed partial class DrawList
{
    private const float MarkLift = 0.16f;

    /// <summary>As a share of the view's height. Thinner ribbons are widened and dimmed, or they would break into dots.</summary>
    private const float ThinnestRibbon = 1f / 500f;

    private readonly List<Quad> _marks = [];
    private readonly List<Quad> _quads = [];
    private readonly List<float> _nearness = [];
    private (Vector3 Right, Vector3 Up, float ThinnestPerMetre) _lens;

    /// <summary>What lies on the ground, in the order it was added.</summary>
    public ReadOnlySpan<Quad> Marks => CollectionsMarshal.AsSpan(_marks);

    /// <summary>What hangs in the air, farthest first.</summary>
    public ReadOnlySpan<Quad> SortQuads()
    {
        CollectionsMarshal.AsSpan(_nearness).Sort(CollectionsMarshal.AsSpan(_quads));
        return CollectionsMarshal.AsSpan(_quads);
    }

    /// <summary>A square that faces the camera, turned about its centre.</summary>
    public void AddBillboard(Vector3 position, float size, float degrees, Color color, Sprite sprite)
    {
        if (!Shows(position, size, color))
            return;

        // Drawn nearer and smaller by the same factor: it looks the same, but the ground no longer cuts through it.
        var distance = Vector3.Distance(position, View.Position);
        var scale = MathF.Max(1f - size * 0.5f / distance, 0.5f);
        var center = Vector3.Lerp(View.Position, position, scale);
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
        var across = (_lens.Right * cos + _lens.Up * sin) * (size * scale / 2f);
        var along = (_lens.Up * cos - _lens.Right * sin) * (size * scale / 2f);
        Add(new(center - along, across, color, center + along, across, color, Quad.LookOf(sprite)), distance);
    }

    /// <summary>A sprite stretched from one point to another.</summary>
    public void AddStreak(Vector3 tail, Vector3 head, float width, Color color, Sprite sprite) =>
        AddRibbon([new(tail, width, color), new(head, width, color)], sprite);

    /// <summary>A strip through points that turns its face to the camera.</summary>
    public void AddRibbon(ReadOnlySpan<RibbonPoint> points, Sprite sprite)
    {
        if (points.Length < 2)
            return;

        var start = EdgeAt(points, 0);
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to, end) = (points[i - 1].Position, points[i].Position, EdgeAt(points, i));
            if (_seen.Touches(new Bounds(from, from).Including(to).Expand(points[i].Width)))
            {
                var distance = Vector3.Distance((from + to) / 2f, View.Position);
                Add(new(from, start.Span, start.Color, to, end.Span, end.Color, Quad.LookOf(sprite)), distance);
            }

            start = end;
        }
    }

    /// <summary>A square lying flat just above a point of the ground.</summary>
    public void AddGroundMark(Vector3 position, float size, float degrees, Color color, Sprite sprite) =>
        AddGroundMark(position, new Vector2(size), degrees, color, sprite);

    public void AddGroundMark(Vector3 position, Vector2 size, float degrees, Color color, Sprite sprite)
    {
        if (!Shows(position, MathF.Max(size.X, size.Y), color))
            return;

        var center = position + Vector3.Up * MarkLift;
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
        var (across, along) = (new Vector3(cos, 0f, -sin) * size.X / 2f, new Vector3(sin, 0f, cos) * size.Y / 2f);
        _marks.Add(new(center - along, across, color, center + along, across, color, Quad.LookOf(sprite)));
    }

    private (Vector3 Span, Color Color) EdgeAt(ReadOnlySpan<RibbonPoint> points, int index)
    {
        var (position, width, color) = points[index];
        var along = points[Math.Min(index + 1, points.Length - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var sight = position - View.Position;
        var drawnWidth = MathF.Max(width, MathF.Max(sight.Length(), Viewpoint.NearDistance) * _lens.ThinnestPerMetre);
        var across = Vector3.Cross(along, sight).Normalized;
        return (across * drawnWidth / 2f, color.WithAlpha(color.A * MathF.Sqrt(MathF.Max(width, 0f) / drawnWidth)));
    }

    private bool Shows(Vector3 position, float size, Color color) =>
        color.A > 0.004f && size > 0f && _seen.Touches(Bounds.Around(position, new(size * 0.71f)));

    private void Add(in Quad quad, float distance)
    {
        _quads.Add(quad);
        _nearness.Add(-distance);
    }

    private void ClearQuads()
    {
        _lens = (View.Right, View.Up, View.Spread.Y * 2f * ThinnestRibbon);
        _marks.Clear();
        _quads.Clear();
        _nearness.Clear();
    }
}
