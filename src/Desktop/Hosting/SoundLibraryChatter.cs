using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// On Linux the sound library prints its own lines to the terminal when there is no sound card, a handful at every start.
/// The game says for itself that it plays without sound, so those lines are sent nowhere.
/// </summary>
public static unsafe class SoundLibraryChatter
{
    private const string Library = "libasound.so.2";
    private const string SetHandler = "snd_lib_error_set_handler";

    /// <summary>Harmless where the library is missing, and on other systems.</summary>
    public static void Silence()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out nint library)
            && NativeLibrary.TryGetExport(library, SetHandler, out nint export))
        {
            var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)export;
            setHandler(&Ignore);
        }
    }

    // The library passes more, as for printf, which a handler that reads none of it may leave alone.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
