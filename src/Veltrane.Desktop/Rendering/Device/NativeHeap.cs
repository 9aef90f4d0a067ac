using System.Runtime.InteropServices;

namespace Veltrane.Desktop.Rendering.Device;

/// <summary>The C library's heap, which the graphics driver allocates from.</summary>
internal static class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int KeptBytes = 256 << 20;

    /// <summary>
    /// A software rasteriser frees its working memory after every frame. Left alone, Linux's allocator hands those pages
    /// back to the system, and faulting them in again can double the next frame's time.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(TrimThresholdOption, KeptBytes);
    }
}
