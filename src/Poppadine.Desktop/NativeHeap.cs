using System.Runtime.InteropServices;

namespace Poppadine.Desktop;

/// <summary>
/// Pixels are made on one thread and freed on another. Left to itself, Linux's allocator then keeps a heap for each
/// thread and never gives their holes back, which costs a fifth of the game's memory.
/// </summary>
public static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static unsafe void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var export))
        {
            var set = (delegate* unmanaged[Cdecl]<int, int, int>)export;
            set(MostArenas, 2);
            set(MapThreshold, 256 << 10);
            set(TrimThreshold, 8 << 20);
        }
    }
}
