using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Poppadine.Engine.Platform;

namespace Poppadine.Desktop.Sdl;

/// <summary>
/// Keeps what the windowing library and the libraries below it say of their own off the terminal, where the player
/// expects only the game's own line, and puts it in the log instead.
/// </summary>
internal static unsafe partial class LibraryOutput
{
    private const int ErrorStream = 2;

    private static ILog? log;

    /// <summary>From now on, what SDL logs goes to the game's log, and never to the terminal.</summary>
    public static void SendToLog(ILog gameLog)
    {
        log = gameLog;
        SDL_SetLogOutputFunction(&Write, IntPtr.Zero);
    }

    /// <summary>Runs the work with the error stream of the process caught, and logs what the libraries printed to it.</summary>
    public static T Caught<T>(Func<T> work)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return work();
        }

        FileStream sink;
        int terminal;
        try
        {
            sink = new FileStream(Path.GetTempFileName(), FileMode.Open, FileAccess.ReadWrite, FileShare.None, 4096, FileOptions.DeleteOnClose);
            terminal = Duplicate(ErrorStream);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            // Then the libraries may have their say on the terminal, as they would anyway.
            return work();
        }

        using var caught = sink;
        if (terminal < 0 || Duplicate(sink.SafeFileHandle, ErrorStream) < 0)
        {
            Close(terminal);
            return work();
        }

        try
        {
            return work();
        }
        finally
        {
            Duplicate(terminal, ErrorStream);
            Close(terminal);
            sink.Position = 0;
            foreach (var line in new StreamReader(sink).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                log?.Write(LogLevel.Info, $"A library of the window says: {line}");
            }
        }
    }

    private static int Duplicate(SafeHandle file, int to) => Duplicate((int)file.DangerousGetHandle(), to);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(IntPtr userdata, int category, SDL_LogPriority priority, byte* message) =>
        log?.Write(priority >= SDL_LogPriority.SDL_LOG_PRIORITY_WARN ? LogLevel.Warning : LogLevel.Info, $"SDL says: {Marshal.PtrToStringUTF8((IntPtr)message)}");

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int file);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Duplicate(int file, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);
}
