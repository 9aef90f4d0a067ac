namespace Veltrane.Engine.Physics;

/// <summary>Everything within a radius of the line between two points of the node.</summary>
public sealed class CapsuleCollider(Vector3 from, Vector3 to, float radius) : Collider
{
    private protected override Shape LocalShape { get; } = Shape.Capsule(from, to, radius);

    /// <summary>An upright capsule that stands on the node's origin.</summary>
    public static CapsuleCollider Standing(float radius, float height) =>
        new(Vector3.Up * radius, Vector3.Up * MathF.Max(radius, height - radius), radius);
}
