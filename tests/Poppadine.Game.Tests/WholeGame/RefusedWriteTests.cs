/*
 * Makes the disk refuse the writes to one file just before a tap, then expects a notice on screen
 * and, where a row names one, an error in the log. The first switch picks the scene to start in,
 * the second leads to the tap and calls refuses right before the step under test. Afterwards the
 * disk works again and the notice has to close.
 */
namespace Poppadine.Game.Tests.WholeGame;

/// <summary>Every write that a tap starts tells the player when the disk refuses it, and the log says why.</summary>
public sealed class RefusedWriteTests
{
    /// <summary>
    /// Gives the studio one stored scene, so that there is a card to overwrite or delete.
    /// </summary>
    private const string OneScene = """{"scenes": [{"sceneId": 1, "backGroundID": 0, "comicFrameID": 0, "sceneObjects": ""}]}""";

    /// <summary>
    /// The second value is matched as a part of the path, the third is the notice's name in the
    /// scene. With null as the last value, only the notice is checked.
    /// </summary>
    [Theory]
    [InlineData("scene saved", "scenes", "SceneNotSaved", "Erro ao adicionar : ")]
    [InlineData("scene overwritten", "scenes", "SceneNotSaved", null)]
    [InlineData("scene deleted", "scenes", "SceneNotDeleted", "Scene 1 cannot be deleted")]
    [InlineData("look saved", "SP.save", "LookNotSaved", "Erro ao adicionar : ")]
    [InlineData("look overwritten", "SP.save", "LookNotSaved", null)]
    [InlineData("look deleted", "SP.save", "LookNotDeleted", "Preset 1 cannot be deleted")]
    [InlineData("piece drawn", "savegame", "CollectionNotSaved", "The collection cannot be saved")]
    [InlineData("pet named", "preferences", "PreferencesNotSaved", "The preferences cannot be written")]
    [InlineData("sound switched", "preferences", "PreferencesNotSaved", "The preferences cannot be written")]
    [InlineData("language chosen", "preferences", "PreferencesNotSaved", "The preferences cannot be written")]
    public void A_disk_that_refuses_a_tap_s_write_is_told_on_screen(string write, string file, string notice, string? error)
    {
        using var player = write switch
        {
            "pet named" => Player.InHouse(),
            "language chosen" => new Player(SceneNames.Play),
            _ => Player.InStudio(device: new Device().WithFile("SaveGame/scenes.save", OneScene)),
        };
        // Called after the windows are open, so that what opening them writes still succeeds.
        // Writes to paths without the given part go on working, which ties the notice to the one
        // file.
        var refuses = () =>
        {
            // What is still to be written would otherwise be refused first, and not on the tap's account.
            player.Game.Prefs.Flush();
            player.Device.Disk.Fails = (operation, path) => operation == "WriteAndFlush" && path.Contains(file);
        };
        switch (write)
        {
            case "scene saved" or "scene overwritten" or "scene deleted":
                player.OpenComposer();
                if (write == "scene saved")
                {
                    refuses();
                    player.Tap("Composer/Top/Save");
                }
                else
                {
                    player.OpenSavedScenes();
                    refuses();
                    // Single throws unless there is exactly one card, here the one from OneScene.
                    player.Tap(player.SceneCards.Single().Child(write == "scene deleted" ? "Delete" : "Update"));
                }

                break;
            case "look saved":
                player.OpenPresets();
                refuses();
                player.Tap("PresetWindow/Presets/Save");
                break;
            case "look overwritten" or "look deleted":
                player.OpenPresets();
                // This first save is meant to succeed, as the disk does not refuse yet. It creates
                // the one preset whose card is then updated or deleted.
                player.Tap("PresetWindow/Presets/Save");
                refuses();
                player.Tap(player.PresetCards.Single().Child(write == "look deleted" ? "Delete" : "Update"));
                break;
            case "piece drawn":
                // The collection has to be loaded before a piece is drawn. The wait of six seconds
                // after the draw gives it time to finish before the notice is looked for.
                player.WaitUntil(() => player.Progress.theGameIsLoaded);
                player.OpenGacha();
                refuses();
                player.DrawPiece();
                player.Wait(6);
                break;
            case "sound switched":
                player.Tap("SideMenu/Settings");
                refuses();
                player.Tap("SettingsWindow/Sound");
                player.Wait(1);
                break;
            case "language chosen":
                refuses();
                // Picking the language and confirming it both happen with the disk refusing, and
                // the notice is looked for a second after OK.
                player.Tap("Language/italian");
                player.Tap("Language/OK");
                player.Wait(1);
                break;
            case "pet named":
                player.Tap("TudoDentro/Profile");
                player.Tap("EditName");
                // The rename window is open by now, so the refusal covers the typing and the OK
                // that stores the name.
                refuses();
                player.Type("Mochi");
                player.Tap("Rename/OK");
                break;
        }

        Assert.True(player.Sees(notice), $"{notice} is not shown");
        if (error is not null)
        {
            Assert.Equal(1, player.Log.TakeErrors(error));
        }

        // Lifted before the notice is closed, so that nothing written from here on is refused.
        player.Device.Disk.Fails = (_, _) => false;
        player.CloseWindow($"{notice}/OK");
    }
}
