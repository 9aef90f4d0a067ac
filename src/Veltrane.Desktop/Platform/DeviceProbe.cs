using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Veltrane.Engine.Platform;
using static SDL.SDL3;

namespace Veltrane.Desktop.Platform;

/// <summary>Asks the system and the graphics driver what the machine has.</summary>
public static partial class DeviceProbe
{
    private const GLEnum DedicatedVideoMemoryNvx = (GLEnum)0x9047;
    private const GLEnum TextureFreeMemoryAti = (GLEnum)0x87FC;

    [GeneratedRegex("llvmpipe|softpipe|swrast|SwiftShader|Software|Basic Render", RegexOptions.IgnoreCase)]
    private static partial Regex SoftwareRenderer { get; }

    // A processor's built-in graphics report only the small part of the system's memory that is set aside for them.
    [GeneratedRegex(@"Intel(?!.*Arc\S* [AB]\d)|Apple|Radeon(\(TM\))?( (RX )?Vega \d+| \d{3}M)? Graphics|Radeon \d{3}M\b")]
    private static partial Regex BuiltInRenderer { get; }

    public static DeviceInfo Read(GL gl)
    {
        var renderer = gl.GetStringS(StringName.Renderer) ?? "";
        var systemMemory = SDL_GetSystemRAM();
        return new()
        {
            SystemMemoryMb = systemMemory,
            GraphicsMemoryMb = GraphicsMemoryMb(renderer, ReportedMemoryMb(gl), systemMemory),
            ProcessorCount = Environment.ProcessorCount,
            ProcessorFrequencyMhz = ProcessorClock.ReadMhz(),
            MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize),
            IsSoftwareRasteriser = SoftwareRenderer.IsMatch(renderer),
        };
    }

    /// <summary>A card's own memory, or half the system's where the graphics processor shares it.</summary>
    public static int GraphicsMemoryMb(string renderer, int reportedMb, int systemMb) =>
        reportedMb <= 0 || BuiltInRenderer.IsMatch(renderer) || SoftwareRenderer.IsMatch(renderer) ? systemMb / 2 : reportedMb;

    private static int ReportedMemoryMb(GL gl)
    {
        Span<int> kilobytes = stackalloc int[4];
        if (SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info"u8))
            gl.GetInteger(DedicatedVideoMemoryNvx, kilobytes);
        else if (SDL_GL_ExtensionSupported("GL_ATI_meminfo"u8))
            gl.GetInteger(TextureFreeMemoryAti, kilobytes);
        return kilobytes[0] / 1024;
    }
}
