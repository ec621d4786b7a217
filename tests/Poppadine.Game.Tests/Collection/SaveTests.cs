/*
 * Checks that a collection survives quits, kills, disk faults and damaged files. Most tests win
 * something, save, restart the player and compare Everything or Collection from before and after;
 * the restart may be a kill, or may change files in the meantime. Faults come from
 * Device.Disk.Fails, a predicate over operation and path that stays in force until it is replaced.
 * TakeErrors returns how many expected complaints were logged.
 */
using Poppadine.Engine.Platform;
using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Core.Saving;
using static Poppadine.Game.Tests.Collection.CollectionViews;

namespace Poppadine.Game.Tests.Collection;

public sealed class SaveTests : IDisposable
{
    private readonly Player player = Player.InStudio();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("quit")]
    [InlineData("change of scene")]
    [InlineData("autosave")]
    public void What_was_just_won_is_there_after(string ending)
    {
        var won = Win();
        if (ending == "change of scene")
        {
            player.Game.LoadScene(SceneNames.Care);
        }

        // 5.1 seconds are enough for an autosave, 0.1 is not.
        player.Wait(ending == "autosave" ? 5.1f : 0.1f);
        // Only the quit case may save on its way out. The others are killed, so what they find
        // must have been written earlier, by the autosave or the change of scene.
        player.Restart(killed: ending != "quit");

        Assert.Equal(won, player.Everything);
        Assert.True(SaveScript.hasSaveData);
    }

    [Fact]
    public void Leaving_before_the_load_does_not_write_an_empty_collection()
    {
        var won = Win();
        player.Game.LoadScene(SceneNames.Care);
        player.Wait(1);
        player.SaveNow();

        player.Restart();

        Assert.Equal(won, player.Everything);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fault_at_any_file_operation_leaves_the_old_collection_or_the_new(bool savesAgain)
    {
        // Each pass lets the fault begin one file operation later, until a save gets through with
        // fewer operations than that and so meets no fault.
        for (var failing = 1; ; failing++)
        {
            // Puts the old collection on the disk whole, so that it is a valid outcome of the
            // failed save.
            player.SaveNow();
            // The tuple is evaluated from left to right, so old is read before Win changes the
            // collection.
            var (old, won, operations) = (player.Everything, Win(), 0);
            // The path is tested first, so only operations on the save folder are counted. With
            // failing at 3, the first two succeed and the third and all later ones fail.
            player.Device.Disk.Fails = (_, path) => path.Contains("SaveGame") && ++operations >= failing;
            player.SaveNow();
            player.Device.Disk.Fails = (_, _) => false;
            if (operations < failing)
            {
                // Ending at 9 or more means that at least eight different points of failure were
                // tried; a save that bypassed the predicate would end the loop at once.
                Assert.True(failing > 8);
                return;
            }

            Assert.Equal(1, player.Log.TakeErrors("The collection cannot be saved"));
            player.Restart(killed: !savesAgain);
            // An ordinary quit saves again on a disk that now works, so only the new collection
            // will do. After a kill either is right, but never a mixture.
            Assert.Contains(player.Everything, savesAgain ? [won] : new[] { old, won });
        }
    }

    [Theory]
    [InlineData("new", "old", "old")]
    [InlineData(null, "old", "old")]
    [InlineData("half", "old", "old")]
    [InlineData("new", "half", "new")]
    [InlineData("half", "old, a quarter", "new")]
    [InlineData("a quarter", "old half", "old")]
    [InlineData("half", "old half", "old")]
    [InlineData("half", null, "new")]
    [InlineData("not text", null, "new")]
    [InlineData("not text in an id", null, "new")]
    public void A_backup_wins_if_it_can_be_read_and_what_cannot_is_set_aside(string? save, string? backup, string expected)
    {
        // Two real saves one round apart serve as "old" and "new", and every damaged text is made
        // from them.
        Dictionary<string, string> texts = [];
        foreach (var name in new[] { "old", "new" })
        {
            player.Progress.SetGachaRounds(1);
            player.SaveNow();
            texts[name] = File.ReadAllText(player.Device.PathOf(SaveFile));
        }

        // The cuts of 9000 and 4000 characters set the readable lengths against each other. When
        // both files are damaged the longer one is expected to win, and at equal length the
        // backup.
        texts["half"] = texts["new"][..9000];
        texts["old half"] = texts["old"][..9000];
        texts["a quarter"] = texts["new"][..4000];
        texts["old, a quarter"] = texts["old"][..4000];
        texts["not text"] = texts["new"].Replace(":Draggable", ":Drag<FF>gable");
        texts["not text in an id"] = texts["new"].Replace("\"boyEarBoughtList\": \"8:", "\"boyEarBoughtList\": \"8<FF>:");
        // Lists the damaged texts in use, the save before the backup. Each must cause one
        // complaint and one file set aside; a missing file causes neither.
        string[] unreadable = [.. new[] { save, backup }.Where(name => name is not (null or "old" or "new")).Select(name => texts[name!])];

        // The files are swapped between the two runs, after the old run's last save and before the
        // new one loads.
        player.Restart(meanwhile: () =>
        {
            File.Delete(player.Device.PathOf(SaveFile));
            _ = save is null ? null : player.Device.WithFile(SaveFile, Device.NotQuiteUtf8(texts[save]));
            _ = backup is null ? null : player.Device.WithFile(Backup, Device.NotQuiteUtf8(texts[backup]));
        });

        // Three starting rounds and one more for each save give 4 for "old" and 5 for "new".
        Assert.Equal(expected switch { "fresh" => 3, "old" => 4, _ => 5 }, player.Rounds);
        Assert.Equal(unreadable.Length, unreadable.Length == 0 ? 0 : player.Log.TakeErrors("cannot be read"));
        // The game must be able to win and save as usual after the rescue, without touching the
        // files set aside.
        var won = Win();
        player.Restart();
        Assert.Equal(won, player.Everything);
        // Compared as bytes, because decoding could hide a change to the invalid ones.
        Assert.Equal(unreadable.Select(Device.NotQuiteUtf8), Directory.GetFiles(player.Device.PathOf("SaveGame"), "*.unreadable-*").Select(File.ReadAllBytes));
    }

    [Theory]
    [InlineData("mark", null)]
    [InlineData("deep", null)]
    [InlineData("rowsAmmount", "1e300")]
    [InlineData("executeOnce", "\"yes\"")]
    [InlineData("saveId", "[[1]]")]
    [InlineData("petDrag", "\"1x:DraggableAnimals:True:False\"")]
    public void A_marked_save_or_one_with_a_value_that_cannot_be_read_loads_and_the_value_costs_only_itself(string name, string? value)
    {
        var won = Win();
        player.SaveNow();
        var text = File.ReadAllText(player.Device.PathOf(SaveFile));
        // "mark" puts a UTF-8 byte order mark in front. "deep" adds an unknown key with 70 nested
        // arrays, more than the 64 levels System.Text.Json accepts by default. The rest replace
        // one value, either a quoted text or whatever runs up to the next comma or line end.
        byte[] damaged = name switch
        {
            "mark" => [.. System.Text.Encoding.UTF8.Preamble, .. System.Text.Encoding.UTF8.GetBytes(text)],
            "deep" => System.Text.Encoding.UTF8.GetBytes(text.Insert(1, $"\"deep\": {new string('[', 70)}{new string(']', 70)},")),
            _ => System.Text.Encoding.UTF8.GetBytes(System.Text.RegularExpressions.Regex.Replace(text, $"\"{name}\": (\"[^\"]*\"|[^,\n]+)", $"\"{name}\": {value}")),
        };

        player.Restart(meanwhile: () => player.Device.WithFile(SaveFile, damaged));

        Assert.Equal(value is null ? 0 : 1, player.Log.Lines.Count(line => line.Contains($"\"{name}\" in the save")));
        // The first line of Everything is the rounds. Only a damaged rowsAmmount may change it,
        // and then to 0.
        Assert.Equal(name == "rowsAmmount" ? 0 : won.Split('\n')[0], name == "rowsAmmount" ? player.Rounds : (object)player.Everything.Split('\n')[0]);
        // This holds for petDrag too, because Win unlocks no pet and a new game's list is
        // therefore the same.
        Assert.Equal(won.Split('\n')[1..], player.Everything.Split('\n')[1..]);
        Assert.Empty(Directory.GetFiles(player.Device.PathOf("SaveGame"), "*.unreadable-*"));
    }

    // The boy's coat 2 is won by an advertisement, and one of the girl's gacha outfits is complete and out of the pool.
    [Theory]
    [InlineData("an entry without an id", "(\"boyCoatsBoughtList\": \"[^\"]*?,)4:", "${1}4x:", false)]
    [InlineData("an entry after the last", "(\"boyCoatsBoughtList\": \"[^\"]*)", "$1,abc", false)]
    [InlineData("a pool entry's last field", "(\"outfitsToUnlock\": \"[^,]*):0,", "$1:x,", false)]
    [InlineData("a list that is a number", "\"boyCoatsBoughtList\": \"[^\"]*\"", "\"boyCoatsBoughtList\": 5", true)]
    [InlineData("a missing list", "\"boyCoatsBoughtList\": \"[^\"]*\",", "", true)]
    [InlineData("a list far longer than any", "\"boyCoatsBoughtList\": \"", "\"boyCoatsBoughtList\": \"LONG", true)]
    [InlineData("a pool that is a number", "\"outfitsToUnlock\": \"[^\"]*\"", "\"outfitsToUnlock\": 5", false)]
    public void One_bad_entry_or_list_of_the_collection_costs_only_itself_and_no_piece_is_set_free(string damage, string pattern, string replacement, bool isCoatsListLost)
    {
        player.Catalogue.UnlockByADReward(2, "Coats");
        // Takes a girl's outfit out of the pool and unlocks it by hand, which is the state that
        // two draws would leave. A pool refilled without regard to unlocked outfits would bring it
        // back.
        var complete = player.Catalogue.piecesCategories.First(entry => entry.gender == "girl");
        player.Catalogue.piecesCategories.Remove(complete);
        player.Piece(complete.type, complete.id, isBoy: false)!.unlocked = true;
        player.SaveNow();
        var won = Collection();
        // LONG is filled in after the pattern has run and becomes 17 << 20, or 17,825,792, digits.
        var text = System.Text.RegularExpressions.Regex.Replace(File.ReadAllText(player.Device.PathOf(SaveFile)), pattern, replacement, default, TimeSpan.FromSeconds(10))
            .Replace("LONG", new string('9', 17 << 20));

        player.Restart(meanwhile: () => player.Device.WithFile(SaveFile, text));

        Assert.True(SaveScript.hasSaveData, damage);
        Assert.Empty(Directory.GetFiles(player.Device.PathOf("SaveGame"), "*.unreadable-*"));
        // One damaged place gives exactly one line in the log, whether the value is bad or
        // missing.
        Assert.Single(player.Log.Lines, line => line.Contains("in the save") || line.Contains("The save has no"));
        var newGameCoats = OutfitsHandler.NewGame().AskForListGender("Coats", isBoy: true)!;
        // Everything is expected back as it was won. That includes the pool when its own value is
        // unreadable: it must return without the completed outfit.
        var expected = new Dictionary<string, string>(won);
        if (isCoatsListLost)
        {
            // A lost coats list falls back to that of a new game, so the coat won by advertisement
            // is locked again, as the last check confirms.
            expected["boyCoats"] = string.Join(',', newGameCoats.Select(entry => entry.ToString()).Order());
        }

        var collection = Collection();
        Assert.All(expected, list => Assert.Equal(list, KeyValuePair.Create(list.Key, collection[list.Key])));
        Assert.Equal(!isCoatsListLost, player.Catalogue.CheckIfOutfitIsUnlocked("Coats", 2));
    }

    [Fact]
    public void A_save_cut_short_keeps_what_comes_before_the_cut_on_the_disk_at_once_and_the_rest_is_a_new_game_s()
    {
        player.Catalogue.UnlockByADReward(2, "Coats");
        player.Catalogue.UnlockByADReward(5, "Pants");
        player.SaveNow();
        var text = File.ReadAllText(player.Device.PathOf(SaveFile));
        // The cut falls inside a key that comes after the coats and before the pants, so one of
        // the two unlocked pieces is kept and the other lost.
        var cut = text[..(text.IndexOf("\"boyEarringBoughtList\"", StringComparison.Ordinal) + 10)];

        player.Restart(meanwhile: () => player.Device.WithFile(SaveFile, cut));
        // The kill leaves no chance to save on the way out, so the rescued part must have reached
        // the disk during the load.
        player.Restart(killed: true);

        Assert.Equal(1, player.Log.TakeErrors("savegame.save cannot be read"));
        Assert.Equal(cut, File.ReadAllText(Directory.GetFiles(player.Device.PathOf("SaveGame"), "*.unreadable-*").Single()));
        Assert.Equal((true, false), (player.Catalogue.CheckIfOutfitIsUnlocked("Coats", 2), player.Catalogue.CheckIfOutfitIsUnlocked("Pants", 5)));
        // The pants are locked but present: the lists after the cut are filled from a new game,
        // not left empty.
        Assert.NotNull(player.Piece("Pants", 5));
    }

    // Each list and the pool, their entries in any order.
    private Dictionary<string, string> Collection() => new(
        [
            .. Categories.All.Select(category => KeyValuePair.Create(category.List.ToString(), string.Join(',', player.Catalogue.AskForListGender(category.Name, category.IsBoy)!.Where(entry => entry.id != 0).Select(entry => entry.ToString()).Order()))),
            KeyValuePair.Create("pool", string.Join(',', player.Catalogue.piecesCategories.Select(entry => entry.ToString()).Order())),
        ]);

    [Fact]
    public void A_save_that_can_be_neither_read_nor_moved_is_never_overwritten()
    {
        var won = Win();
        // With every operation but CreateFolder refused, the next start can neither read the save
        // nor move it aside.
        player.Restart(meanwhile: () => player.Device.Disk.Fails = (operation, path) => operation != "CreateFolder" && path.Contains("SaveGame"));
        // The disk works again before the second restart, so only the game's own restraint keeps
        // its last save from replacing the file.
        player.Device.Disk.Fails = (_, _) => false;
        player.Log.TakeErrors("it is left as it is");

        player.Restart();

        Assert.Equal(won, player.Everything);
    }

    [Fact]
    public void The_save_id_is_drawn_only_until_there_is_a_file_which_is_then_read_once()
    {
        var (first, reads) = (player.Game.Prefs.GetInt("saveId"), 0);
        player.Frames();
        var last = player.Game.Prefs.GetInt("saveId");
        player.SaveNow();
        // Serves as a counter only: ++reads is never below zero, so no operation fails, but each
        // OpenRead is counted.
        player.Device.Disk.Fails = (operation, _) => operation == "OpenRead" && ++reads < 0;

        player.Frames(10);

        Assert.NotEqual(first, last);
        // Ten frames after the save the id is still the last one drawn, and the file was opened
        // only once for them.
        Assert.Equal((last, 1), (player.Game.Prefs.GetInt("saveId"), reads));
    }

    [Fact]
    public void A_save_file_removed_while_the_game_runs_is_written_again_at_the_next_autosave()
    {
        var won = Win();
        player.SaveNow();
        // Nothing in the collection changes after this, so the autosave has to notice the missing
        // file and cannot rely on new winnings.
        File.Delete(player.Device.PathOf($"{SaveFiles.Folder}/{SaveFiles.saveName}"));

        player.Wait(5.1f);
        player.Restart(killed: true);

        Assert.Equal(won, player.Everything);
    }

    [Fact]
    public void Saves_written_on_a_worker_thread_follow_one_another_and_a_refusal_is_told_once()
    {
        using var threaded = Player.InStudio(stage: new OnWorkerThreads());
        // The three saves follow without a frame between them, so a later one may be asked for
        // while an earlier one is still being written. The last must be what remains.
        for (var round = 0; round < 3; round++)
        {
            threaded.Progress.SetGachaRounds(1);
            threaded.SaveNow();
        }

        var won = threaded.Everything;
        threaded.Restart();
        Assert.Equal(won, threaded.Everything);

        threaded.Device.Disk.Fails = (_, path) => path.Contains("SaveGame");
        threaded.Progress.SetGachaRounds(1);
        threaded.SaveNow();

        // The worker may take its time on a busy machine, and the refusal is told only once it has tried.
        threaded.WaitUntil(() => threaded.Log.Lines.Any(line => line.Contains("The collection cannot be saved")));
        threaded.Device.Disk.Fails = (_, _) => false;
        Assert.Equal(1, threaded.Log.TakeErrors("The collection cannot be saved"));
        // The first argument is read before the assignment in the second, so this checks that the
        // round was added and also renews the expected text.
        Assert.NotEqual(won, won = threaded.Everything);

        // The save of the scene's end has no frame to spare, and is written before the run ends.
        threaded.Restart();
        Assert.Equal(won, threaded.Everything);
    }

    /// <summary>
    /// Wins one thing of each kind: a round, a random piece, a coat and a food. A repeated call
    /// still changes Everything, because the round is added each time even if the coat and food are
    /// already unlocked.
    /// </summary>
    private string Win()
    {
        player.Progress.SetGachaRounds(1);
        player.Catalogue.AddRandomPiece();
        player.Catalogue.UnlockByADReward(2, "Coats");
        player.Catalogue.UnlockByADRewardDrag(8, "DraggableFood");
        return player.Everything;
    }

    /// <summary>
    /// Runs frames as usual but gives the platform one worker thread, so that saves are written
    /// beside the game loop.
    /// </summary>
    private sealed class OnWorkerThreads : IStage
    {
        public PlatformServices Equip(PlatformServices platform) => platform with { WorkerThreads = 1 };

        public void RunFrame(Application game, float seconds) => game.RunFrame(seconds);
    }
}
