using SkiaSharp;

namespace Veltrane.Engine.UI;

/// <summary>An outline that takes the size of whatever rectangle it is drawn in. The default is that rectangle.</summary>
public readonly record struct Shape
{
    private readonly Kind _kind;
    private readonly float _corner;
    private readonly Vector2[]? _points;

    private Shape(Kind kind, float corner = 0f, Vector2[]? points = null) => (_kind, _corner, _points) = (kind, corner, points);

    private enum Kind { Box, Rounded, Ellipse, Cut, Polygon }

    public static Shape Box => default;

    public static Shape Ellipse => new(Kind.Ellipse);

    /// <summary>A box whose short sides are half circles.</summary>
    public static Shape Pill => Rounded(float.MaxValue);

    public static Shape Diamond { get; } = Polygon(Anchor.Top, Anchor.Right, Anchor.Bottom, Anchor.Left);

    public static Shape Rounded(float radius) => new(Kind.Rounded, radius);

    /// <summary>A box with its top-left and bottom-right corners cut off.</summary>
    public static Shape Cut(float corner) => new(Kind.Cut, corner);

    /// <summary>Corners as fractions of the rectangle. Make it once and keep it: its outline is cached by identity.</summary>
    public static Shape Polygon(params Vector2[] points) => new(Kind.Polygon, points: points);

    /// <summary>The shape that runs parallel to this one, so far inside it.</summary>
    public Shape Inset(float distance) =>
        new(_kind, MathF.Max(0f, _corner - distance * (_kind == Kind.Cut ? 2f - MathF.Sqrt(2f) : 1f)), _points);

    internal SKPath Outline(SKRect box)
    {
        using var path = new SKPathBuilder();
        var corner = MathF.Min(_corner, MathF.Min(box.Width, box.Height) / 2f);
        switch (_kind)
        {
            case Kind.Box:
                path.AddRect(box);
                break;
            case Kind.Rounded:
                path.AddRoundRect(box, corner, corner);
                break;
            case Kind.Ellipse:
                path.AddOval(box);
                break;
            case Kind.Cut:
                path.AddPoly(
                [
                    new(box.Left + corner, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom - corner),
                    new(box.Right - corner, box.Bottom), new(box.Left, box.Bottom), new(box.Left, box.Top + corner),
                ]);
                break;
            case Kind.Polygon:
                path.AddPoly([.. _points!.Select(p => new SKPoint(box.Left + p.X * box.Width, box.Bottom - p.Y * box.Height))]);
                break;
        }

        return path.Detach();
    }
}
