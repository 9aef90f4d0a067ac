namespace Veltrane.Engine.Cameras;

/// <summary>A place to look from and a lens; the field of view is vertical, in degrees.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect)
{
    public const float NearDistance = 0.4f;
    public const float FarDistance = 3000f;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Half the width and height of the view at a depth of one metre.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1f) * MathF.Tan(FieldOfView * Scalar.DegToRad / 2f);

    /// <summary>From the world to clip space, where everything visible lies within -1..1 on all three axes.</summary>
    public Matrix4x4 ToClip =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * new Matrix4x4
        {
            M11 = 1f / Spread.X,
            M22 = 1f / Spread.Y,
            M33 = (FarDistance + NearDistance) / (FarDistance - NearDistance),
            M34 = 1f,
            M43 = -2f * FarDistance * NearDistance / (FarDistance - NearDistance),
        };

    /// <summary>x and y run 0..1 from the bottom left; z is the depth in metres, negative behind the eye.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Position);
        return local.Z == 0f ? Vector3.Zero : new(local.XY / (Spread * 2f * local.Z) + new Vector2(0.5f), local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToViewport"/>.</summary>
    public Vector3 ViewportToWorld(Vector3 point) => Position + Through(point.XY) * point.Z;

    /// <summary>The ray through a point of the view, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point) => new(Position + Through(point) * NearDistance, Through(point));

    private Vector3 Through(Vector2 point) => Rotation * new Vector3((point * 2f - Vector2.One) * Spread, 1f);
}
