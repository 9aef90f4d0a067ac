using Silk.NET.OpenGL;
using Veltrane.Desktop.Rendering.Device;

namespace Veltrane.Desktop.Rendering.Passes;

/// <summary>Blurs what is brighter than white, by halving it again and again and summing the steps on the way back.</summary>
internal sealed class GlowPass(Gpu gpu)
{
    private const int Steps = 5;

    private readonly RenderTarget[] _steps = [.. Enumerable.Range(0, Steps).Select(_ => new RenderTarget(gpu, hasDepth: false))];

    /// <summary>Leaves the glow bound for the finishing pass.</summary>
    public void Draw(RenderTarget scene)
    {
        gpu.Set(DrawMode.Replace);
        gpu.Shaders.Use("Glow", "BRIGHT");
        Blur(scene, 0, scene.Surface);

        gpu.Shaders.Use("Glow");
        for (var step = 1; step < Steps; step++)
            Blur(_steps[step - 1], step, scene.Surface);

        gpu.Set(DrawMode.Add);
        for (var step = Steps - 2; step >= 0; step--)
            Blur(_steps[step + 1], step, scene.Surface);

        gpu.Bind(TextureSlot.Glow, _steps[0].Texture);
    }

    private void Blur(RenderTarget source, int step, Surface full)
    {
        var divisor = 2 << step;
        _steps[step].Begin(Math.Max(full.Width / divisor, 1), Math.Max(full.Height / divisor, 1), InternalFormat.R11fG11fB10f);
        gpu.Bind(TextureSlot.Source, source.Texture);
        gpu.FillScreen();
    }
}
