using Silk.NET.OpenGL;
using Veltrane.Desktop.Rendering.Device;

namespace Veltrane.Desktop.Rendering.Textures;

/// <summary>Seamless noise: broad in red for clouds, finer in green and blue for ripples, grain in alpha.</summary>
internal static class NoiseTexture
{
    private const int Size = 256;

    public static uint Create(Gpu gpu)
    {
        var texels = new Vector4[Size * Size];
        Parallel.For(0, texels.Length, i =>
        {
            var at = new Vector2(i % Size, i / Size) / Size;
            texels[i] = new(Tile(at, 5f, 4), Tile(at, 11f, 2), Tile(at, 13f, 2), Tile(at, 67f, 1));
        });

        var texture = gpu.CreateTexture(TextureSlot.Noise, TextureTarget.Texture2D, GLEnum.Repeat, GLEnum.LinearMipmapLinear);
        gpu.Gl.TexImage2D<Vector4>(GLEnum.Texture2D, 0, InternalFormat.Rgba8, Size, Size, 0, GLEnum.Rgba, GLEnum.Float, texels);
        gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture;
    }

    /// <summary>Cross-fades four copies so that opposite edges match, and restores the contrast that the fade costs.</summary>
    private static float Tile(Vector2 at, float cells, int octaves)
    {
        var (sum, squaredWeights) = (0f, 0f);
        for (var corner = 0; corner < 4; corner++)
        {
            var shifted = at - new Vector2(corner & 1, corner >> 1);
            var weight = (1f - MathF.Abs(shifted.X)) * (1f - MathF.Abs(shifted.Y));
            sum += weight * (Noise.Fractal((shifted.X + 3.1f) * cells, (shifted.Y + 1.7f) * cells, octaves) - 0.5f);
            squaredWeights += weight * weight;
        }

        return 0.5f + 1.3f * sum / MathF.Sqrt(squaredWeights);
    }
}
