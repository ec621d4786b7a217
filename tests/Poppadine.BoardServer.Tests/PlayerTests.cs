/*
 * Checks through the HTTP scripts how players are registered, found and changed. Each test starts
 * on an empty board, so the first player gets ID 1 and the next ID 2, and the expected numbers
 * rest on that.
 */
namespace Poppadine.BoardServer.Tests;

public sealed class PlayerTests : BoardTest
{
    [Fact]
    public async Task An_unknown_player_is_an_empty_reply()
    {
        Assert.Equal("", await Board.Ask("CheckIfUserExists.php", new { deviceIdentifier = "tablet" }));
        Assert.Equal("", await Board.Ask("GetUserID.php", new { playerName = "Star" }));
        Assert.Equal("", await Board.Ask("GetPlayerCHaracter.php", new { playerID = 1 }));
    }

    [Fact]
    public async Task A_new_name_and_character_belong_to_that_player_alone()
    {
        // The uneven spacing is deliberate: the text must come back exactly as sent, which parsing
        // and rewriting it would spoil.
        const string character = """{ "presetBody": 1, "coat": 4}""";
        // This first player shares the name but is left alone, so the last two assertions can show
        // that the changes reached only player 2.
        await Board.Register("Star", "laptop");
        var playerID = await Board.Register("Star", "tablet");

        await Board.Ask("UpdatePlayerName.php", new { playerID, playerName = "Moon" });
        await Board.Ask("SetPlayerCharacter.php", new { playerID, playerCharacter = character });

        var player = JsonNode.Parse(await Board.Ask("CheckIfUserExists.php", new { deviceIdentifier = "tablet" }))!;
        Assert.Equal((2, "Moon", "tablet"), ((int)player["ID"]!, (string?)player["PLAYERNAME"], (string?)player["player_device_id"]));
        Assert.Equal(character, (string?)player["character_json"]);
        Assert.Equal(character, await Board.Ask("GetPlayerCHaracter.php", new { playerID }));
        Assert.Equal("", await Board.Ask("GetPlayerCHaracter.php", new { playerID = 1 }));
        Assert.Equal("1", await Board.Ask("GetUserID.php", new { playerName = "Star" }));
    }

    [Fact]
    public async Task A_device_gets_one_player_however_many_ask_at_once()
    {
        // All 40 requests name the same device but different players, so looking first and
        // inserting afterwards would not be enough without a guard.
        var ids = await AllAtOnce(40, i => Board.Register($"Star {i}", "tablet"));

        Assert.All(ids, id => Assert.Equal(1, id));
        // Expecting 2 also shows that the 39 repeats used up no numbers.
        Assert.Equal(2, await Board.Register("Moon", "laptop"));
    }

    [Theory]
    [InlineData("'); DROP TABLE players; --", 1)]
    [InlineData("a+b&c=d%20\\\"}", 1)]
    [InlineData("별ほし", 10)]
    [InlineData("🌟", 32)]
    public async Task A_name_comes_back_as_it_was_sent(string piece, int times)
    {
        // The cases hold characters special to SQL, forms and JSON, and long names: the star
        // repeated 32 times is 64 UTF-16 units but 128 bytes in UTF-8.
        var name = string.Concat(Enumerable.Repeat(piece, times));
        await Board.Post(await Board.Register(name, "tablet"));

        // Reads the name from the newest row of posts, so it has passed through the form, the
        // database and the JSON reply.
        Assert.Equal(name, (string?)JsonNode.Parse(await Board.Row(0))!["PLAYER_NAME"]);
    }
}
