/*
 * Runs the board from the command line until SIGINT or SIGTERM arrives. Main returns 0 after a
 * normal stop or the help text, and 1 with a message on the error stream when the board cannot
 * start.
 */
using System.Runtime.InteropServices;
using Poppadine.BoardServer.Hosting;

namespace Poppadine.BoardServer;

internal static class Program
{
    private static async Task<int> Main(string[] arguments)
    {
        if (arguments is ["--help" or "-h"])
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        try
        {
            await ServeUntilStoppedAsync(CommandLine.Parse(arguments));
            return 0;
        }
        catch (BoardStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static async Task ServeUntilStoppedAsync(CommandLine options)
    {
        // The signal handler only completes this task; the closing of the host then runs on
        // another thread.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the host starts, so that a signal during the start also leads to an
        // orderly stop.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        await using var host = await BoardHost.StartAsync(options.Urls, options.DatabasePath, TimeProvider.System, Console.Error.WriteLine);
        Console.WriteLine($"The board is open at {host.BaseAddress}");
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            // Keeps the signal from ending the process before the host is disposed of. A second
            // signal finds the task completed, which TrySetResult allows.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}
