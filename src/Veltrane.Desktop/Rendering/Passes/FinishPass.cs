/*
 * Writes the finished picture to its destination with one full-screen draw. The glow is made
 * first, because it uses targets and shaders of its own and leaves its texture bound for this
 * pass. Without post-processing the filters and the vignette are zeroed.
 */
using Veltrane.Desktop.Rendering.Device;

namespace Veltrane.Desktop.Rendering.Passes;

/// <summary>Copies the drawn scene to its destination, with glow, screen filters and vignette.</summary>
internal sealed class FinishPass(Gpu gpu)
{
    private const float Vignette = 0.28f;

    private readonly GlowPass _glow = new(gpu);

    public void Draw(RenderTarget scene, Surface destination, in SceneStyle style)
    {
        var glows = style is { Fine: true, PostProcessing: true };
        if (glows)
            _glow.Draw(scene);

        var mix = style.PostProcessing ? style.Filters : default;
        var program = gpu.Shaders.Use("Finish", mix.Distorts ? "GLITCH" : "PLAIN", glows);
        var vignette = style.PostProcessing ? Vignette : 0f;
        Set(program, "analog\0"u8, new(mix.LineJitter, mix.VerticalJump, mix.Shake, mix.ColorDrift));
        // The time wraps each minute, so 125 seconds become 5 and the shader gets small numbers.
        Set(program, "finish\0"u8, new(mix.Blocks, mix.Lines, vignette, style.Time % 60f));
        gpu.Target(destination);
        gpu.Set(DrawMode.Replace);
        gpu.Bind(TextureSlot.Source, scene.Texture);
        gpu.FillScreen();
    }

    /// <summary>
    /// OpenGL reads the name up to its zero byte, so callers must include one.
    /// </summary>
    private void Set(uint program, ReadOnlySpan<byte> name, Vector4 value) =>
        gpu.Gl.Uniform4(gpu.Gl.GetUniformLocation(program, in name[0]), value);
}
