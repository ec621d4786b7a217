/*
 * Checks that a save survives a crash or a rival writer: data goes to a temporary name, is moved
 * into place, and then the folder is flushed. The first test watches the disk operations through a
 * hook that can make them fail; the other two use real temporary folders, which they delete
 * themselves.
 */
using Poppadine.Engine.Storage;

namespace Poppadine.Engine.Tests;

public sealed class DurableWriteTests : EngineTest
{
    [Fact]
    public void A_write_flushes_its_folder_after_the_rename_and_a_folder_that_cannot_be_flushed_costs_only_a_warning()
    {
        List<string> operations = [];
        // The hook is both recorder and saboteur: it notes each operation, and by returning true
        // for FlushFolder makes that one fail.
        Player.Device.Disk.Fails = (operation, path) =>
        {
            operations.Add($"{operation} {Path.GetFileName(path)}");
            return operation == "FlushFolder";
        };
        var path = Player.Device.PathOf(Path.Join("SaveGame", "work.save"));

        Game.Files.WriteText(path, "new");

        // The order is the guarantee: the contents are flushed under the temporary name before the
        // move gives them the real one.
        Assert.Equal(["CreateFolder SaveGame", "WriteAndFlush work.save.writing", "Move work.save", "FlushFolder SaveGame"], operations);
        Assert.Equal("new", File.ReadAllText(path));
        Assert.Single(Player.Log.Lines, line => line.Contains("power cut"));
    }

    [Fact]
    public void Two_processes_that_write_a_new_file_of_one_name_at_once_leave_one_whole_file_and_the_later_fails()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var (first, second) = (Store(folder), Store(folder));
            var path = Path.Join(folder, "picture.png");

            // The second store writes inside the first one's callback, so the overlap happens on
            // every run without threads.
            Assert.ThrowsAny<IOException>(() => first.WriteNew(path, file =>
            {
                file.Write("AAAA"u8);
                file.Flush();
                second.WriteNew(path, other => other.Write("BBBBBBBB"u8));
                file.Write("AAAA"u8);
            }));

            Assert.Equal("BBBBBBBB", File.ReadAllText(path));
            // The loser's half-written temporary file must be gone too.
            Assert.Equal(["picture.png"], Directory.GetFiles(folder).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static FileStore Store(string folder) => new(new Engine.Platform.Disk(), folder, TimeProvider.System, new TestLog());
    }

    [Fact]
    public void The_system_flushes_a_folder_and_says_when_it_cannot()
    {
        var disk = new Engine.Platform.Disk();
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            disk.FlushFolder(folder);
            if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            {
                Assert.Contains("cannot be opened", Assert.Throws<IOException>(() => disk.FlushFolder(Path.Join(folder, "gone"))).Message);
            }
        }
        finally
        {
            // Not recursive, so this throws if flushing left anything in the folder.
            Directory.Delete(folder);
        }
    }
}
