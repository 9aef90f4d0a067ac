namespace Veltrane.Engine.Rendering.Drawing;

/// <summary>The volume that a clip matrix sees.</summary>
public readonly struct Frustum(Matrix4x4 toClip)
{
    private readonly Matrix4x4 _axes = Matrix4x4.Transpose(toClip);

    /// <summary>Never false for a box that shows; may be true for one just outside a corner.</summary>
    public bool Touches(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1f), new Vector4(box.Extents, 0f));
        return Reaches(_axes.W + _axes.X) && Reaches(_axes.W - _axes.X)
            && Reaches(_axes.W + _axes.Y) && Reaches(_axes.W - _axes.Y)
            && Reaches(_axes.W + _axes.Z) && Reaches(_axes.W - _axes.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0f;
    }
}
