using System.Runtime.InteropServices;

namespace Poppadine.Engine.Platform;

/// <summary>Linux and macOS keep a rename in memory until its folder is flushed, as a file's bytes are kept until the file is.</summary>
internal static class UnixFolder
{
    private const int ReadOnly = 0;

    // Some file systems cannot flush a folder and say so; there is nothing more to be done on them.
    private const int NotSupported = 22;

    public static void Flush(string folder)
    {
        var handle = open(folder, ReadOnly);
        if (handle < 0)
        {
            throw new IOException($"The folder {folder} cannot be opened to flush it: {Marshal.GetLastPInvokeErrorMessage()}");
        }

        try
        {
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
            {
                throw new IOException($"The folder {folder} cannot be flushed to the disk: {Marshal.GetLastPInvokeErrorMessage()}");
            }
        }
        finally
        {
            _ = close(handle);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
