using Poppadine.Game.Tests.Collection;

// The test runner does not come this way. A test that needs a process of its own to kill starts this assembly.
internal static class Program
{
    public static int Main(string[] args)
    {
        if (args is not [KilledWhileSavingTests.SaveUntilKilled])
        {
            Console.Error.WriteLine($"Run by the test runner, or with {KilledWhileSavingTests.SaveUntilKilled}.");
            return 1;
        }

        KilledWhileSavingTests.WinAndSaveUntilKilled();
        return 0;
    }
}
