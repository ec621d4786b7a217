/*
 * Checks how a player gets a name and a character on the board, from the name window through the
 * web requests to the record that the server keeps. The tests drive the studio through Player,
 * bend the connection with the hooks on Web, and compare places that can disagree: the stored
 * preferences, the board session and the server's record. A name is stored and registered at once,
 * but the profile label takes it up at the next start, so some tests restart before they read it.
 * A hook must be set before the tap whose request it concerns.
 */
using System.Net;
using Poppadine.Game.Board.Interface;
using Poppadine.Game.Composer.Presets;

namespace Poppadine.Game.Tests.Board;

public class ProfileTests : BoardTest
{
    private static readonly CharacterLook Girl = SamplePosts.Character(isBoy: false, 3);

    private string Identifier => Player.Game.Prefs.GetString("deviceIdentifier");

    /// <summary>
    /// Server.Ask is not subject to the hooks on Web, so this shows what the server holds even
    /// while the player's own requests fail.
    /// </summary>
    private string RecordOnServer => Server.Ask("CheckIfUserExists.php", ("deviceIdentifier", Identifier));

    [Fact]
    public void A_name_is_asked_for_once_taken_as_typed_and_shown_from_the_next_start()
    {
        // OK on an empty name must send nothing, so the one script asked for is the one that
        // opening the board needs. Distinct allows for it being asked more than once.
        Player.Tap("SideMenu/Board");
        Player.Tap("NameWindow/OK");
        Player.Wait(0.5f);
        Assert.Equal(["GetMaxIDInPosts.php"], Web.Requests.Distinct());

        // The window cuts a name at 32 characters: the 5 before the x's leave room for 27 of the
        // 40. The leading space must not be trimmed, and & and =, which separate form fields, must
        // reach the server as part of the name.
        Player.Type(" ほし&=" + new string('x', 40));
        Player.Press(Key.Enter);
        Player.WaitUntil(() => !Player.Sees("NameWindow") && Player.BoardSession.hasPlayerData);
        var typed = " ほし&=" + new string('x', 27);
        Assert.Equal((typed, ""), (Player.Game.Prefs.GetString("playerNameInput"), Player.Read("Profile/Name")));
        Assert.False(Player.Sees("Profile/Nameless"));

        RestartInStudio();
        Player.Tap("SideMenu/Board");
        Assert.False(Player.Sees("NameWindow"));
        Assert.Equal((typed, typed, 1), (Player.Read("Profile/Name"), Player.BoardSession.currentPlayer.PLAYERNAME, Player.BoardSession.currentPlayer.ID));
        Assert.DoesNotContain(Player.Log.Lines, line => line.Contains(Identifier));
    }

    [Fact]
    public void Naming_oneself_on_a_known_device_renames_its_player_and_closes_the_window()
    {
        // The identifier stored here must equal the device that Join registers, or the board would
        // take the player for a new one. That the ID is still 1 afterwards shows that the record
        // was renamed and not added.
        Device.WithPreferences(("deviceIdentifier", "known"));
        Server.Join("Before", Girl, device: "known");

        Player.OpenBoard("After");
        Player.Wait(0.3f);

        Assert.Contains("\"ID\":1,\"PLAYERNAME\":\"After\"", RecordOnServer);
        Assert.True(Player.Sees("Profile/BodyControllerGirl(Clone)"));
    }

    [Theory]
    [InlineData(HttpStatusCode.InsufficientStorage, "The board's disk is full, so it cannot keep anything new.")]
    [InlineData(HttpStatusCode.ServiceUnavailable, "The board cannot be reached right now.")]
    [InlineData(HttpStatusCode.BadRequest, "The board did not take it.")]
    public void A_name_that_the_board_does_not_take_says_why(HttpStatusCode refusal, string told)
    {
        // A status refuses the request and null lets it through, so the board itself opens
        // normally and just the registration is turned down.
        Web.Refuses = request => request.StartsWith("CreateUser.php") ? refusal : null;
        Player.Tap("SideMenu/Board");
        Player.Type("Star");
        Player.Tap("NameWindow/OK");
        Player.WaitUntil(() => Player.Sees("NameWindow/Failed"));

        Assert.Equal(told, Player.Read("NameWindow/Failed"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_name_that_could_not_be_registered_is_registered_at_the_next_visit_and_shows_from_the_next_start(bool restarted)
    {
        Web.Fails = _ => true;
        Player.Tap("SideMenu/Board");
        Player.Type("Star");
        Player.Tap("NameWindow/OK");
        Player.WaitUntil(() => Player.Sees("NameWindow/Failed"));

        Web.Fails = _ => false;
        if (restarted)
        {
            RestartInStudio();
        }
        else
        {
            // Without a restart, the window and the board have to be closed first, so that the
            // next tap on the side menu counts as a new visit.
            Player.CloseWindow("NameWindow/Close");
            Player.CloseBoard();
        }

        Player.Tap("SideMenu/Board");
        Player.WaitUntil(() => Player.BoardSession.hasPlayerData);
        Assert.Contains("\"PLAYERNAME\":\"Star\"", RecordOnServer);
        // Both paths register the name, but the label is filled at the start, so it stays empty in
        // the session that was not restarted.
        Assert.Equal(restarted ? "Star" : "", Player.Read("CommunityBoard/Profile/Name"));
    }

    [Fact]
    public void A_board_that_never_answers_a_name_shows_that_it_is_waited_for_and_then_one_line_that_it_gave_up()
    {
        Player.Tap("SideMenu/Board");
        Web.Holds = _ => true;
        Player.Type("Star");
        Player.Tap("NameWindow/OK");
        Player.Wait(0.2f);
        Player.Tap("NameWindow/OK");
        var asked = Web.Requests.Count;

        // The wait is still on 29.2 seconds after the first tap (0.2 + 29) and over at 30.7, which
        // puts the limit at about 30 seconds.
        for (var second = 1; second < 30; second++)
        {
            Player.Wait(1);
            Assert.Equal((true, false), (Player.Sees("NameWindow/Waiting"), Player.Sees("NameWindow/Failed")));
        }

        Player.Wait(1.5f);
        Assert.Equal((false, true, true), (Player.Sees("NameWindow/Waiting"), Player.Sees("NameWindow/Failed"), Player.Sees("NameWindow")));
        Assert.Equal(asked + 2, Web.Requests.Count);
    }

    [Fact]
    public void A_like_without_a_name_asks_for_one()
    {
        PostScenes(0);
        Player.OpenBoard();
        Player.ReadNextPost();

        Player.Tap("Author/Like");
        Player.Wait(0.3f);

        Assert.True(Player.Sees("NameWindow"));
        Assert.DoesNotContain(Web.Requests, request => request.StartsWith("LikePost"));
    }

    [Fact]
    public void The_picker_stands_at_its_start_as_soon_as_it_has_listed_and_a_first_listing_makes_the_file()
    {
        Player.OpenBoard("Star");
        var boys = new PresetFile(isBoy: true);
        for (var i = 0; i < 15; i++)
        {
            boys.Add(SamplePosts.Character(isBoy: true, i));
        }

        Player.Tap("CommunityBoard/Profile");
        Player.Tap("Genders/Boy");
        var list = Player.The<CommunityBoardHandlerUI>().placeToInstantiatePresets;
        // The scroll view sits two levels above the list. The list is first moved away from its
        // start, as the check for zero after the new listing would otherwise prove nothing.
        list.Parent!.Parent!.Get<ScrollView>().Offset = 900;
        Player.Frames(2);
        Assert.NotEqual(Vector2.Zero, list.AnchoredPosition);

        Player.BoardSession.presetsHandler.InstantiateThePresets(list);
        Assert.Equal((Vector2.Zero, 0f), (list.AnchoredPosition, list.LocalPosition.Z));

        Player.Tap("Genders/Girl");
        Assert.Equal("{\"presets\": [ ]}\n", File.ReadAllText(Device.PathOf("SaveGame/girlSP.save")));
        // The default of -1 tells a stored 0 from a number that was not stored at all.
        Assert.Equal(0, Player.Game.Prefs.GetInt("presetRecentNumberGirl", -1));
    }

    [Fact]
    public void A_picked_character_goes_to_the_server_only_and_survives_a_failed_fetch()
    {
        Player.OpenBoard("Star");
        new PresetFile(isBoy: false).Add(Girl);
        // The outfit worn in the studio is noted before the pick, to show that choosing a profile
        // character does not dress the studio's own.
        var worn = Player.The<SavePresets>().GetOutfitIds().Joined;
        Assert.DoesNotContain(Web.Requests, request => request.StartsWith("SetPlayerCharacter"));

        Player.PickProfileCharacter(boy: false);
        Assert.True(Player.Sees("Profile/BodyControllerGirl(Clone)"));
        Assert.Equal(worn, Player.The<SavePresets>().GetOutfitIds().Joined);

        // Only the fetch fails, and the prefix must keep the script's odd capitals to match. The
        // session must still hold the character afterwards, and the server's copy must not have
        // been overwritten.
        Web.Fails = request => request.StartsWith("GetPlayerCHaracter");
        RestartInStudio();
        Assert.Equal(Girl.ToJson(), Server.Ask("GetPlayerCHaracter.php", ("playerID", 1)));
        Assert.Equal(Girl.ToJson(), Player.BoardSession.currentPlayer.character_json);
    }
}
