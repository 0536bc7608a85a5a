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
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;
        setOption(MapThreshold, 256 * 1024);
        setOption(TrimThreshold, 1024 * 1024);
    }

    /// <summary>Hands back the free pages between the small blocks that are still in use.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var export)
            ? export
            : 0;
}
