namespace Veltrane.Engine.Navigation;

/// <summary>One side of a triangle, which lies to its left.</summary>
/// <param name="Neighbour">The triangle across the edge; negative at the mesh's border.</param>
internal readonly record struct MeshEdge(Vector2 From, Vector2 To, int Neighbour)
{
    public Vector2 Inward { get; } = Vector2.Normalize(To - From).Perpendicular;

    public bool IsBorder => Neighbour < 0;

    /// <summary>How far a point lies on the triangle's side of the edge's line.</summary>
    public float Depth(Vector2 point) => Vector2.Dot(point - From, Inward);

    public Vector2 ClosestPoint(Vector2 point)
    {
        var along = To - From;
        return From + along * Scalar.Clamp01(Vector2.Dot(point - From, along) / along.LengthSquared());
    }
}
