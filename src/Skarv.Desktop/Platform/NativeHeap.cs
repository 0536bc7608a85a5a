using System.Runtime.InteropServices;

namespace Skarv.Desktop.Platform;

/// <summary>The C library's allocator, which the rasteriser and the graphics driver use.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. On Linux the allocator otherwise learns to keep them, and
    /// tens of megabytes of the rasteriser's scratch images would stay with the process for good.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        var program = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(program, "mallopt", out var export))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(MapThreshold, 256 * 1024);
        setOption(TrimThreshold, 1024 * 1024);
    }
}
