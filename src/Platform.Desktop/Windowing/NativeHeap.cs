using System.Runtime.InteropServices;

namespace FinToFur.Platform.Desktop.Windowing;

/// <summary>Tunes the C library's heap for the software renderer.</summary>
internal static unsafe class NativeHeap
{
    private const int TRIM_THRESHOLD = -1;
    private const int MAP_THRESHOLD = -3;
    private const int MEGABYTE = 1 << 20;

    /// <summary>The renderer frees its memory every frame; unless the heap keeps it, page faults cost more than drawing.</summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TRIM_THRESHOLD, 256 * MEGABYTE);
            setOption(MAP_THRESHOLD, 32 * MEGABYTE);
        }
    }
}
