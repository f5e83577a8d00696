using System.Runtime.InteropServices;

namespace Trovik.Desktop;

/// <summary>The C library's heap, where pictures and the graphics driver's data live.</summary>
public static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Makes it hand freed pictures back to the system. Left alone, the GNU allocator keeps them as holes, in a heap for each
    /// thread: some 25 MB after a match.
    /// </summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        unsafe
        {
            var set = (delegate* unmanaged<int, int, int>)address;
            set(MapThreshold, 128 << 10);
            set(TrimThreshold, 2 << 20);
            set(MostArenas, 2);
        }
    }
}
