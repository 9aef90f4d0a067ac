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
        if (TryFind("mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(TrimThresholdOption, KeptBytes);
    }

    /// <summary>Hands every free page back, for the moments when much has been freed for good.</summary>
    public static unsafe void ReturnFreedMemory()
    {
        if (TryFind("malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static bool TryFind(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
    }
}
