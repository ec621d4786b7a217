/*
 * Tests the claim that a game holds on its data folder, both directly and against the real program
 * run as a second process. Constructing a DataFolderClaim takes the folder or throws a
 * LaunchException that names the obstacle, and disposing it frees the folder.
 */
using System.Diagnostics;
using Poppadine.Desktop.Launch;

namespace Poppadine.Desktop.Tests;

// The program that it starts reads the settings file and the environment that those tests change.
[Collection(nameof(LaunchSettingsTests))]
public sealed class DataFolderClaimTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("poppadine-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_folder_has_one_game_at_a_time_and_is_free_again_once_it_ends()
    {
        using (new DataFolderClaim(folder))
        {
            Assert.Contains("is in use by another copy of the game", Assert.Throws<LaunchException>(() => new DataFolderClaim(folder)).Message);
        }

        // This succeeds only if disposal released the folder and the refused attempt left no claim
        // behind.
        using var again = new DataFolderClaim(folder);
    }

    [Fact]
    public void What_stands_in_the_way_of_the_claim_is_named()
    {
        // First a folder stands where the claim's own file belongs; then the data folder itself
        // turns out to be a file.
        Directory.CreateDirectory(Path.Combine(folder, DataFolderClaim.FileName));
        Assert.Contains($"holds a folder named {DataFolderClaim.FileName}", Assert.Throws<LaunchException>(() => new DataFolderClaim(folder)).Message);

        var file = Path.Combine(folder, "saves");
        File.WriteAllText(file, "");
        Assert.Contains($"{file} is a file", Assert.Throws<LaunchException>(() => new DataFolderClaim(file)).Message);
    }

    [Fact]
    public async Task A_second_game_on_a_folder_in_use_says_so_in_one_line_fails_and_touches_nothing_there()
    {
        var unfinished = Path.Combine(folder, "preferences.json.writing");
        File.WriteAllText(unfinished, "still being written");
        using var first = new DataFolderClaim(folder);

        using var second = Process.Start(new ProcessStartInfo("dotnet", [typeof(DataFolderClaim).Assembly.Location, "--data", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // The errors are read to their end before the wait for the exit, because a process can
        // block on a full pipe. The limit of a minute makes a game that did start fail the test.
        var errors = await second.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(1));
        await second.WaitForExitAsync();

        Assert.Equal(1, second.ExitCode);
        Assert.Contains("in use", Assert.Single(errors.TrimEnd().Split("\n")));
        // The exact list shows that the second game added no file, not even a log.
        Assert.Equal(["in-use.lock", "preferences.json.writing"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal("still being written", File.ReadAllText(unfinished));
    }
}
