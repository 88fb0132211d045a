using System.Runtime.InteropServices;

namespace Whiteline.Desktop.Windowing;

/// <summary>Tunes the C library's allocator for a software rasteriser, which takes and frees megabytes in every frame.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>Handing that memory back to the system each time makes a frame several times slower.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            SetOption(TrimThreshold, 256 << 20);
            SetOption(MapThreshold, 32 << 20);
        }
        catch (EntryPointNotFoundException)
        {
            // Only the GNU C library has these options, or the habit that they cure.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
