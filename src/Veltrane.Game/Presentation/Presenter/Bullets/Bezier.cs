namespace Veltrane.Scripts.Presentation.Presenter.Bullets;

/// <summary>A cubic curve from the first point to the last, drawn towards the two between.</summary>
public readonly record struct Bezier(Vector3 P0, Vector3 P1, Vector3 P2, Vector3 P3)
{
    /// <summary>The curve with a single control point.</summary>
    public static Bezier Quadratic(Vector3 start, Vector3 control, Vector3 end) =>
        new(start, Vector3.Lerp(start, control, 2f / 3f), Vector3.Lerp(end, control, 2f / 3f), end);

    public Vector3 PointAt(float t)
    {
        var u = 1f - t;
        return u * u * u * P0 + 3f * u * u * t * P1 + 3f * u * t * t * P2 + t * t * t * P3;
    }

    public Vector3 TangentAt(float t)
    {
        var u = 1f - t;
        return 3f * u * u * (P1 - P0) + 6f * u * t * (P2 - P1) + 3f * t * t * (P3 - P2);
    }
}
