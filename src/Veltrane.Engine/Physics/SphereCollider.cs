namespace Veltrane.Engine.Physics;

/// <summary>A ball around a point of the node.</summary>
public sealed class SphereCollider(float radius, Vector3 center = default) : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = radius;

    private protected override Shape LocalShape => Shape.Sphere(center, Radius);
}
