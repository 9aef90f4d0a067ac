using Veltrane.Desktop.Rendering.Device;

namespace Veltrane.Desktop.Rendering.Passes;

/// <summary>Copies the drawn scene to its destination, with glow, screen filters and vignette.</summary>
internal sealed class FinishPass(Gpu gpu)
{
    private const float Vignette = 0.34f;

    private readonly GlowPass _glow = new(gpu);

    public void Draw(RenderTarget scene, Surface destination, in SceneStyle style)
    {
        var glows = style is { Fine: true, PostProcessing: true };
        if (glows)
            _glow.Draw(scene);

        var (gl, mix) = (gpu.Gl, style.PostProcessing ? style.Filters : default);
        var program = gpu.Shaders.Use("Finish", mix.Distorts ? "GLITCH" : "PLAIN", glows);
        gl.Uniform4(gl.GetUniformLocation(program, "analog"u8), mix.LineJitter, mix.VerticalJump, mix.Shake, mix.ColorDrift);
        gl.Uniform4(gl.GetUniformLocation(program, "finish"u8), mix.Blocks, mix.Lines, style.PostProcessing ? Vignette : 0f, style.Time % 60f);
        destination.Bind(gl);
        gpu.Set(DrawMode.Replace);
        gpu.Bind(TextureSlot.Source, scene.Texture);
        gpu.FillScreen();
    }
}
