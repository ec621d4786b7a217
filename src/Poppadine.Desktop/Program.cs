/*
 * Answers a call for help or runs the game until it quits, and turns a refused launch into one
 * line and exit code 1.
 */
using Poppadine.Desktop;
using Poppadine.Desktop.Launch;

try
{
    if (args.Contains("--help") || args.Contains("-h"))
    {
        Console.WriteLine(Options.Help);
        return 0;
    }

    NativeHeap.KeepSmall();
    using var game = new DesktopGame(LaunchSettings.Read(args));
    game.RunUntilQuit();
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine($"Poppadine cannot start: {refusal.Message}");
    return 1;
}
