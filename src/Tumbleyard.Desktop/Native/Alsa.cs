using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tumbleyard.Desktop.Native;

/// <summary>Linux's sound library.</summary>
internal static unsafe class Alsa
{
    /// <summary>It would print a screenful about a missing card, of which the game warns in one line.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
