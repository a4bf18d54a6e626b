using System.Runtime.InteropServices;

namespace QuenliRoads.Desktop;

/// <summary>On a machine with no sound card, ALSA would bury the game's one warning under a page of its own.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library stays loaded, so that OpenAL later finds this same copy with the handler in place.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
