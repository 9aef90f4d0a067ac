namespace Veltrane.Engine.Physics;

/// <summary>A box grown by a radius. With a flat or empty core it is also every capsule, sphere and point.</summary>
public readonly partial record struct Shape
{
    private Shape(Vector3 center, Quaternion rotation, Vector3 halfCore, float radius) =>
        (Center, Rotation, HalfCore, Radius) = (center, rotation, halfCore, radius);

    internal Vector3 Center { get; init; }
    internal Quaternion Rotation { get; }
    internal Vector3 HalfCore { get; }
    internal float Radius { get; }

    internal bool IsSphere => HalfCore == Vector3.Zero;

    internal bool IsBox => HalfCore.X != 0f || HalfCore.Z != 0f;

    internal float OuterRadius => HalfCore.Length() + Radius;

    internal float InnerRadius => MathF.Min(HalfCore.X, MathF.Min(HalfCore.Y, HalfCore.Z)) + Radius;

    internal Bounds Bounds => Bounds.Around(Vector3.Zero, HalfCore)
        .Transform(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center })
        .Expand(Radius);

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Shape Box(Vector3 center, Vector3 size) => new(center, Quaternion.Identity, Vector3.Abs(size) / 2f, 0f);

    /// <summary>Everything within a radius of the line between two points.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2f, Quaternion.FromTo(Vector3.Up, to - from), Vector3.Up * Vector3.Distance(from, to) / 2f, radius);

    /// <summary>The shape taken from a node's space into the world.</summary>
    internal Shape PlacedOn(Node node)
    {
        var scale = Vector3.Abs(node.Scale);
        var stretch = IsBox ? scale : new((scale * (Rotation * Vector3.Up)).Length());
        var girth = MathF.Max(IsSphere ? MathF.Max(scale.X, scale.Y) : scale.X, scale.Z);
        return new(node.ToWorldPoint(Center), node.Rotation * Rotation, HalfCore * stretch, Radius * girth);
    }

    internal Shape Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>One of the eight corners of the core.</summary>
    internal Vector3 Corner(int index) =>
        Center + Rotation * (HalfCore * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1));

    /// <summary>How far it extends from its centre along a direction.</summary>
    internal float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(Rotation.Inverted * direction), HalfCore) + Radius;

    /// <summary>The distance from its surface to a point, negative inside, and the way out.</summary>
    internal float Distance(Vector3 point, out Vector3 normal)
    {
        var local = Rotation.Inverted * (point - Center);
        var outside = local - Vector3.Clamp(local, -HalfCore, HalfCore);
        if (outside.Length() is > 1e-6f and var distance)
        {
            normal = Rotation * (outside / distance);
            return distance - Radius;
        }

        var depth = HalfCore - Vector3.Abs(local);
        var axis = depth.Y <= depth.X && depth.Y <= depth.Z ? Vector3.Up : depth.X <= depth.Z ? Vector3.Right : Vector3.Forward;
        normal = Rotation * Vector3.CopySign(axis, local);
        return -Vector3.Dot(depth, axis) - Radius;
    }
}
