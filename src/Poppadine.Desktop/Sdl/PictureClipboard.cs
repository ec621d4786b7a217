using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Poppadine.Desktop.Sdl;

/// <summary>Offers a PNG on the clipboard. SDL asks for the bytes when something pastes, and says when they are no longer needed.</summary>
internal static unsafe class PictureClipboard
{
    public static bool Offer(Stream png)
    {
        var kept = GC.AllocateUninitializedArray<byte>((int)png.Length, pinned: true);
        png.ReadExactly(kept);
        fixed (byte* type = "image/png"u8)
        {
            var types = type;
            return SDL_SetClipboardData(&Provide, &Release, GCHandle.ToIntPtr(GCHandle.Alloc(kept)), &types, 1);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint Provide(nint offer, byte* type, nuint* length)
    {
        var png = (byte[])GCHandle.FromIntPtr(offer).Target!;
        *length = (nuint)png.Length;
        return Marshal.UnsafeAddrOfPinnedArrayElement(png, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Release(nint offer) => GCHandle.FromIntPtr(offer).Free();
}
