namespace Veltrane.Engine.Physics;

/// <summary>A box along the node's axes.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Collider
{
    public Vector3 Size { get; } = size;

    public Vector3 Center { get; } = center;

    private protected override Shape LocalShape => Shape.Box(Center, Size);

    /// <summary>A box that stands on the node's origin.</summary>
    public static BoxCollider Standing(float width, float height, float length) =>
        new(new(width, height, length), Vector3.Up * height / 2f);

    /// <summary>Six walls that close in a room on every side.</summary>
    public static IEnumerable<BoxCollider> Enclosing(Bounds room, float thickness = 10f) =>
        from axis in (Vector3[])[Vector3.Right, Vector3.Up, Vector3.Forward]
        from side in (float[])[-1f, 1f]
        let size = (room.Size + new Vector3(2f * thickness)) * (Vector3.One - axis) + axis * thickness
        select new BoxCollider(size, room.Center + axis * side * (room.Extents + new Vector3(thickness / 2f)));
}
