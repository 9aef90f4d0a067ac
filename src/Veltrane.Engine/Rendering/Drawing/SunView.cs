using Veltrane.Engine.Cameras;

namespace Veltrane.Engine.Rendering.Drawing;

/// <summary>The part of the world that the shadow map covers, as the sun sees it.</summary>
public readonly record struct SunView(Matrix4x4 ToClip, float TexelSize)
{
    public const int Resolution = 4096;

    private const float Reach = 260f;
    private const float CasterDistance = 150f;
    private const float RadiusStep = 1.2f;

    /// <summary>Covers the ground that a viewpoint sees, so shadows sharpen as it zooms in.</summary>
    public static SunView Over(in Viewpoint view, Vector3 toSun)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        var center = Vector3.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            var ray = view.ViewportRay(new(i & 1, i >> 1));
            var toGround = ray.Direction.Y < 0f ? MathF.Abs(ray.Origin.Y / ray.Direction.Y) : Reach;
            corners[i] = ray.PointAt(MathF.Min(toGround, Reach)).Flat;
            center += corners[i] / corners.Length;
        }

        var radius = 0f;
        foreach (var corner in corners)
            radius = MathF.Max(radius, Vector3.Distance(corner, center));
        return Around(center, radius + 12f, toSun);
    }

    /// <summary>Covers a sphere. Size and place move in whole steps, or shadow edges would crawl with the camera.</summary>
    public static SunView Around(Vector3 center, float radius, Vector3 toSun)
    {
        radius = MathF.Pow(RadiusStep, MathF.Ceiling(MathF.Log(radius, RadiusStep)));
        var texel = 2f * radius / Resolution;
        var toLight = Quaternion.LookRotation(-toSun).Inverted;
        var snapped = Vector3.Round(toLight * center / texel) * texel;
        var toClip = Matrix4x4.CreateFromQuaternion(toLight)
            * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.CreateScale(1f / radius, 1f / radius, 1f / (radius + CasterDistance));
        return new(toClip, texel);
    }
}
