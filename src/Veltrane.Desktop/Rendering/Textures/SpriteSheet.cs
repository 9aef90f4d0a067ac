/*
 * Computes the sprite shapes as formulas and uploads them as an array texture with one layer a
 * shape. Create runs Paint for each texel in parallel, which works because a texel depends on its
 * index alone and is written once. Paint returns shade and alpha, built from a few falloffs and
 * from noise.
 */
using Silk.NET.OpenGL;
using Veltrane.Desktop.Rendering.Device;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Desktop.Rendering.Textures;

/// <summary>Paints every <see cref="SpriteShape"/> as one layer of a texture.</summary>
internal static class SpriteSheet
{
    private const int Size = 128;

    public static uint Create(Gpu gpu)
    {
        // A shape's place in this array is its layer, so layers follow the order of the enum's
        // values.
        var shapes = Enum.GetValues<SpriteShape>();
        var texels = new Vector4[shapes.Length * Size * Size];
        Parallel.For(0, texels.Length, i =>
        {
            // Runs from -1 to 1 on both axes. Index 16511 is 16384 + 127, thus layer 1, column
            // 127, row 0, at point (1, -1).
            var point = new Vector2(i % Size, i / Size % Size) / (Size - 1) * 2f - Vector2.One;
            var (shade, alpha) = Paint(shapes[i / (Size * Size)], point);
            // Colour is multiplied by alpha: shade 0.5 at alpha 0.5 gives 0.25, 0.25, 0.25, 0.5.
            // The clamp matters, as fire's shade starts at 1.2.
            texels[i] = new Vector4(new Vector3(Scalar.Clamp01(shade)), 1f) * Scalar.Clamp01(alpha);
        });

        const TextureTarget Layers = TextureTarget.Texture2DArray;
        var texture = gpu.CreateTexture(TextureSlot.Sprites, Layers, GLEnum.ClampToEdge, GLEnum.LinearMipmapNearest);
        gpu.Gl.TexImage3D<Vector4>(
            Layers, 0, InternalFormat.Rgba8, Size, Size, (uint)shapes.Length, 0, PixelFormat.Rgba, PixelType.Float, texels);
        // Stops at 128 >> 4 = 8 texels a side.
        gpu.Gl.TexParameter(Layers, TextureParameterName.TextureMaxLevel, 4);
        gpu.Gl.GenerateMipmap(Layers);
        return texture;
    }

    private static (float Shade, float Alpha) Paint(SpriteShape shape, Vector2 point)
    {
        var (radius, across) = (point.Length(), MathF.Abs(point.X));
        return shape switch
        {
            SpriteShape.Glow => (1f, Glow(radius)),
            SpriteShape.Disc => (1f, Fade(0.45f, 1f, radius)),
            SpriteShape.Smoke => Smoke(point),
            SpriteShape.Fire => Fire(point),
            SpriteShape.Spark => (1f, Spark(across, point.Y)),
            SpriteShape.Ring => (1f, Fade(0.9f, 1f, radius) * MathF.Pow(Scalar.InverseLerp(0.5f, 0.9f, radius), 3f)),
            SpriteShape.Star => (1f, Glow(radius * 1.5f) + Rays(point) + 0.6f * Rays(point + point.Perpendicular)),
            SpriteShape.Scorch => Scorch(point),
            SpriteShape.Band => (1f, Fade(0.2f, 1f, across)),
            SpriteShape.Tracer => (0.08f + 0.92f * Fade(0.05f, 0.65f, across), Fade(0.75f, 1f, across)),
            _ => (1f, 1f),
        };
    }

    private static (float, float) Smoke(Vector2 point)
    {
        var lumps = Lumps(point, 2.2f);
        // Noise moves the edge: lumps of 0.75 leave the radius alone, while 0.55 adds 0.11. The
        // second fade goes by the true radius, so no lump is cut off at the border.
        var reach = point.Length() + (0.75f - lumps) * 0.55f;
        return (0.62f + 0.5f * lumps + 0.12f * point.Y, Fade(0.42f, 0.98f, reach) * Fade(0.85f, 1f, point.Length()));
    }

    private static (float, float) Fire(Vector2 point)
    {
        var lumps = Lumps(point + new Vector2(5f), 2.8f);
        var reach = point.Length() + (0.7f - lumps) * 0.7f;
        return (1.2f - 0.85f * reach, Fade(0.58f, 0.92f, reach) * Fade(0.85f, 1f, point.Length()));
    }

    private static (float, float) Scorch(Vector2 point)
    {
        // Sampled by direction only, so the value holds along a whole ray and the edge gets
        // streaks.
        var splashes = Lumps(point.Normalized, 3.5f);
        var reach = point.Length() * (1.65f - splashes) + (0.5f - Lumps(point, 6f)) * 0.25f;
        return (0.6f + 0.4f * reach, Fade(0.25f, 0.95f, reach) * Fade(0.8f, 1f, point.Length()));
    }

    /// <summary>
    /// The half-width tapers from 1 at the top to 0.4 at the bottom, where the last fade also
    /// reaches zero.
    /// </summary>
    private static float Spark(float across, float along) =>
        Fade(0.1f, 0.7f + 0.3f * along, across) * Fade(0.7f, 1f, along) * Fade(-0.6f, 1f, -along);

    /// <summary>
    /// Four rays along the axes, narrowing as they run out: the half-width is 0.14 at the centre
    /// and 0.08 halfway. Adding the perpendicular to the point turns them by 45 degrees and
    /// shortens them to about 0.71.
    /// </summary>
    private static float Rays(Vector2 point)
    {
        var offAxis = MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y));
        var left = Scalar.Clamp01(1f - point.Length());
        return left * Fade(0f, 0.02f + 0.12f * left, offAxis);
    }

    private static float Lumps(Vector2 point, float scale) => Noise.Fractal(point.X * scale + 20.3f, point.Y * scale + 31.7f, 3);

    /// <summary>
    /// The bell curve alone would still be 0.011 at radius 1; the fade brings it to zero.
    /// </summary>
    private static float Glow(float radius) => MathF.Exp(-4.5f * radius * radius) * Fade(0.5f, 1f, radius);

    /// <summary>
    /// Gives 1 at full and 0 at gone: from 0.42 to 0.98, a value of 0.7 gives 0.5.
    /// </summary>
    private static float Fade(float full, float gone, float value) =>
        Scalar.SmoothStep(1f, 0f, Scalar.InverseLerp(full, gone, value));
}
