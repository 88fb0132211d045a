using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Whiteline.Desktop;

/// <summary>Linux's sound library fills the console when it finds no card, though playing silently is no error here.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)) return;

        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)export;
        setHandler(&Ignore);
    }

    // The caller of a C function clears up its arguments, so a handler that reads none need declare none.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
