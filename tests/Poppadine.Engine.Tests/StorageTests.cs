/*
 * Checks what becomes of preferences and saved files when the game crashes, the disk fails or the
 * data is damaged. Tests plant a file in the device's data folder or make `Disk.Fails` refuse
 * operations, then restart the player so that the game loads its preferences anew. The outcome is
 * read from `Game.Prefs`, from the errors in the log and from the files left in the folder. A
 * restart with `killed: true` stands for a crash, so what it finds must already have been on the
 * disk.
 */
namespace Poppadine.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    private const string Preferences = "preferences.json";

    private Device Device => Player.Device;


    [Fact]
    public void A_preference_of_each_kind_survives_a_crash_one_second_later()
    {
        Game.Prefs.SetInt("int", int.MinValue);
        Game.Prefs.SetFloat("float", 0.1f);
        Game.Prefs.SetString("text", "\"ほし\"\n😀");
        Player.Wait(1);

        Player.Restart(killed: true);

        Assert.Equal((int.MinValue, 0.1f, "\"ほし\"\n😀"), (Game.Prefs.GetInt("int"), Game.Prefs.GetFloat("float"), Game.Prefs.GetString("text")));
        // A text asked for as a whole number gives the fallback and logs an error, rather than
        // being converted.
        Assert.Equal(7, Game.Prefs.GetInt("text", fallback: 7));
        Player.Log.TakeErrors("\"text\" holds a text");
    }

    [Theory]
    [InlineData(true, 3, 6)]
    [InlineData(false, 1, 1)]
    public void Preferences_that_are_set_at_every_frame_are_written_seldom_and_only_when_they_change(bool changes, int fewest, int most)
    {
        var writes = 0;
        // The predicate only counts: `++writes < 0` is never true, so no write is made to fail.
        // The name is compared first, so other disk operations leave the count alone.
        Device.Disk.Fails = (operation, _) => operation == "WriteAndFlush" && ++writes < 0;

        for (var frame = 0; frame < 180; frame++)
        {
            // With `changes` false the value is 0 at every frame, so only the first call brings
            // anything new and one write is expected. With it true, 180 different values must be
            // gathered into three to six writes.
            Game.Prefs.SetInt("frame", changes ? frame : 0);
            Player.Frames();
        }

        Assert.InRange(writes, fewest, most);
    }

    [Fact]
    public void Preferences_that_cannot_be_written_are_reported_once_and_written_when_the_disk_recovers()
    {
        Device.Disk.Fails = (_, _) => true;
        Game.Prefs.SetInt("coins", 5);
        Player.Wait(5);
        Assert.Equal(1, Player.Log.TakeErrors("cannot be written"));

        // Nothing is set again after the disk recovers, so the 5 can reach the file only if the
        // game still holds the unsaved change and tries again by itself.
        Device.Disk.Fails = (_, _) => false;
        Player.Wait(1);
        Player.Restart(killed: true);

        Assert.Equal(5, Game.Prefs.GetInt("coins"));
    }

    // What comes before a break in the syntax was read whole, and is kept.
    [Theory]
    [InlineData("")]
    [InlineData("[5]")]
    [InlineData("{\"cut")]
    [InlineData("{\"coins\": 5, \"cut")]
    [InlineData("{\"coins\": 5, <FF>}")]
    [InlineData("{\"coins\": 5} and more")]
    public void Damaged_preferences_keep_what_comes_before_the_damage_and_are_set_aside_even_twice_in_one_second(string damaged)
    {
        var moment = Device.Clock.Now;
        for (var time = 0; time < 2; time++)
        {
            // The difference is zero or negative and takes the clock back to `moment`. Both rounds
            // then set a file aside at the same time, and the second copy must not replace the
            // first.
            Player.Restart(moment - Device.Clock.Now, meanwhile: () => Device.WithFile(Preferences, Device.NotQuiteUtf8(damaged)));
            // The damaged text itself tells what to expect: `{"coins": 5, "cut` breaks after a
            // complete entry, so the key is there, while `{"cut` breaks before any entry is
            // complete.
            Assert.Equal(damaged.Contains("coins"), Game.Prefs.HasKey("coins"));
        }

        Assert.Equal(2, Player.Log.TakeErrors("is kept as"));
        Assert.Equal([Device.NotQuiteUtf8(damaged), Device.NotQuiteUtf8(damaged)], Directory.GetFiles(Device.DataFolder, "*.unreadable-*").Select(File.ReadAllBytes));
    }

    /// <summary>
    /// Pairs a file that holds a sound `coins` entry and a bad one with the bad key as the log
    /// prints it. An `&lt;FF&gt;` in a key is reported as U+FFFD, a lone surrogate stays an escape,
    /// and a key of 17 Mi characters is cut to 40 and an ellipsis. Some rows put the bad entry
    /// first, to show that reading goes on after it.
    /// </summary>
    public static TheoryData<string, string> UnreadableEntries => new()
    {
        { "{\"coins\": 5, \"list\": []}", "list" },
        { "{\"coins\": 5, \"mark\": true}", "mark" },
        { "{\"coins\": 5, \"huge\": 1e400}", "huge" },
        { "{\"coins\": 5, \"half a character\": \"\\ud83d\"}", "half a character" },
        { "{\"coins\": 5, \"name\": \"Mo<FF>chi\"}", "name" },
        { "{\"WichLanguage\": \"english\", \"coins\": 5, \"pe<FF>t\": \"x\"}", "pe\uFFFDt" },
        { "{\"coins\": 5, \"pe\\udc00t\": \"x\"}", "pe\\udc00t" },
        { "{\"coins\": 5, \"pe<FF>t\": {\"more\": [1]}}", "pe\uFFFDt" },
        { $"{{\"coins\": 5, \"deep\": {new string('[', 70)}{new string(']', 70)}}}", "deep" },
        { $"{{\"deep\": {new string('[', 100_000)}{new string(']', 100_000)}, \"coins\": 5}}", "deep" },
        { $"{{\"coins\": 5, \"long\": \"{new string('x', 17 << 20)}\"}}", "long" },
        { $"{{\"coins\": 5, \"{new string('k', 17 << 20)}\": 1}}", new string('k', 40) + "…" },
    };

    [Theory]
    [MemberData(nameof(UnreadableEntries))]
    public void A_preference_that_cannot_be_read_costs_only_itself_and_the_file_as_it_was_is_kept(string damaged, string key)
    {
        Player.Restart(meanwhile: () => Device.WithFile(Preferences, Device.NotQuiteUtf8(damaged)));

        Assert.Equal((5, false), (Game.Prefs.GetInt("coins"), Game.Prefs.HasKey(key)));
        Assert.Equal(1, Player.Log.TakeErrors($"\"{key}\" in"));
        Assert.Equal([Device.NotQuiteUtf8(damaged)], Directory.GetFiles(Device.DataFolder, "*.unreadable-*").Select(File.ReadAllBytes));

        // The second start reads what the first one left on the disk, so it shows that `coins`
        // outlives the damage there and not only in memory.
        Player.Wait(1);
        Player.Restart(killed: true);
        Assert.Equal(5, Game.Prefs.GetInt("coins"));
    }

    [Fact]
    public void Preferences_far_larger_than_any_the_game_writes_are_set_aside_unread()
    {
        // The counter covers the current thread only and never goes down, so the difference below
        // is what this thread allocated during the restart, even if the memory was collected
        // since.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Player.Restart(meanwhile: () =>
        {
            using var file = File.OpenWrite(Device.WithFile(Preferences, "").PathOf(Preferences));
            // Setting the length makes a file of 314,572,800 bytes without building its content in
            // memory, which would spoil the measurement. Reading it whole would exceed the 100 MiB
            // allowed below.
            file.SetLength(300 << 20);
        });

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 100 << 20);
        Assert.Equal(1, Player.Log.TakeErrors("more than any file that the game writes"));
        Assert.Equal([300 << 20], Directory.GetFiles(Device.DataFolder, "*.unreadable-*").Select(file => new FileInfo(file).Length));
    }

    [Fact]
    public void Preferences_saved_with_a_byte_order_mark_are_read_whole()
    {
        // The mark stands before the opening brace, where a plain JSON reader would meet an
        // unexpected character. It must not count as damage, so no file may be set aside.
        Player.Restart(meanwhile: () => Device.WithFile(Preferences, [.. System.Text.Encoding.UTF8.Preamble, .. "{\"coins\": 5, \"pet\": \"Mochi\"}"u8]));

        Assert.Equal((5, "Mochi"), (Game.Prefs.GetInt("coins"), Game.Prefs.GetString("pet")));
        Assert.Empty(Directory.GetFiles(Device.DataFolder, "*.unreadable-*"));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_or_beyond_its_range_reads_as_absent_and_is_reported_once()
    {
        // 1e300 is a sound number but too large for both an int and a float, so each getter gives
        // its fallback. -2147483648.0 is written with a fraction but equals `int.MinValue`
        // exactly, and is accepted.
        Device.WithPreferences(("pet", 12345), ("count", "many"), ("huge", 1e300), ("small", -2147483648.0));
        Player.Restart();

        // Reading twice shows that the report is not repeated. `huge` is asked for four times, as
        // an int and as a float, and still logs one error.
        for (var time = 0; time < 2; time++)
        {
            Assert.Equal(("", 7, 7, 7f, int.MinValue), (Game.Prefs.GetString("pet"), Game.Prefs.GetInt("count", 7), Game.Prefs.GetInt("huge", 7), Game.Prefs.GetFloat("huge", 7), Game.Prefs.GetInt("small")));
        }

        var reported = (Player.Log.TakeErrors("\"pet\" holds a number"), Player.Log.TakeErrors("\"count\" holds a text"), Player.Log.TakeErrors("\"huge\" holds 1E+300"));
        Assert.Equal((1, 1, 1), reported);
    }

    [Fact]
    public void Preferences_that_can_be_neither_read_nor_moved_are_never_overwritten()
    {
        // The failures must be in place before the restart, since the file is read, and would be
        // moved aside, while the game starts.
        Device.WithPreferences(("coins", 5)).Disk.Fails = (_, _) => true;
        Player.Restart();
        Player.Log.TakeErrors("left as it is");

        Device.Disk.Fails = (_, _) => false;
        // The disk works again and this restart is an ordinary one, so the game has every chance
        // to save the 0. The old 5 must still be in the file, because the game never learned what
        // it held.
        Game.Prefs.SetInt("coins", 0);
        Player.Restart();

        Assert.Equal(5, Game.Prefs.GetInt("coins"));
    }

    [Theory]
    [InlineData("CreateFolder")]
    [InlineData("WriteAndFlush")]
    [InlineData("Move")]
    public void A_write_that_fails_at_any_step_leaves_the_old_file_and_nothing_else(string step)
    {
        var path = Device.WithFile("work.save", "old").PathOf("work.save");
        Device.Disk.Fails = (operation, _) => operation == step;

        Assert.Throws<IOException>(() => Game.Files.WriteText(path, "something new"));

        // Reads every file in the folder, so a temporary file left behind by the failed write
        // would add a second text and fail the test.
        Assert.Equal(["old"], Directory.GetFiles(Device.DataFolder).Select(File.ReadAllText));
    }
}
