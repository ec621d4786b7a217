using Poppadine.Game.Tests.Collection;
using Poppadine.Game.Tests.Photos;

// The test runner does not come this way. A test that needs a process of its own to kill starts this assembly.
internal static class Program
{
    public static int Main(string[] args)
    {
        switch (args)
        {
            case [KilledWhileSavingTests.SaveUntilKilled]:
                KilledWhileSavingTests.WinAndSaveUntilKilled();
                return 0;
            case [KilledWhileExportingTests.ExportUntilKilled]:
                KilledWhileExportingTests.ExportAndExportUntilKilled();
                return 0;
            default:
                Console.Error.WriteLine($"Run by the test runner, or with {KilledWhileSavingTests.SaveUntilKilled} or {KilledWhileExportingTests.ExportUntilKilled}.");
                return 1;
        }
    }
}
