using Poppadine.Game.Board.Wire;

namespace Poppadine.Game.Board.Session;

public sealed partial class CommunityBoardHandler
{
    public async Task GetPlayerID()
    {
        if (await LookUpPlayer() is not { } found)
        {
            return;
        }

        hasPlayerData = found.player_device_id.Length > 0;
        if (hasPlayerData)
        {
            currentPlayer = found;
            await GetPlayerCharacter();
            FirePlayerIDGot(currentPlayer.ID);

            // A post shown before the player was known was asked about on behalf of nobody.
            if (currentPost.ID != 0)
            {
                await Server.CheckIfUserLikedPost(currentPost.ID, currentPlayer.ID);
            }
        }
    }

    public async Task GetPlayerCharacter()
    {
        var before = currentPlayer.character_json;
        var fetched = await Server.GetPlayerCharacter(currentPlayer.ID);
        BoardJson.Trace("The player's character", fetched);

        // A character that was picked meanwhile is newer than the fetched one.
        if (currentPlayer.character_json == before)
        {
            SetCurrentPlayerDataCharacterJson(fetched);
        }
    }

    /// <summary>An empty text, which is also what a failed fetch gives, replaces no character here or on the server.</summary>
    public void SetCurrentPlayerDataCharacterJson(string json) => RunAsync(async () =>
    {
        if (json.Length > 0)
        {
            currentPlayer = currentPlayer with { character_json = json };
            await Server.SetPlayerCharacter();
        }

        onCurrentPlayerJsonUpdated?.Invoke(this, EventArgs.Empty);
    });

    /// <summary>Gives this device's player a name, whether or not the server knows the device, and then looks the player up.</summary>
    /// <returns>Why the server did not take the name, if it did not.</returns>
    public async Task<BoardTrouble> CreateUser(string playerName)
    {
        if (await LookUpPlayer() is not { } found)
        {
            return BoardTrouble.Unreachable;
        }

        var device = DeviceIdentifier.Read(Prefs);
        var trouble = await (found.player_device_id == device ? UpdateUserName(found.ID, playerName) : Server.CreateUserRoutine(playerName, device));

        // Also after a rename: no creation is announced for a device the server knows, so without this look-up its name window would never close.
        await GetPlayerID();
        return trouble;
    }

    public Task<BoardTrouble> UpdateUserName(int playerID, string playerName) => Server.UpdateUserRoutine(playerID, playerName);

    public void FirePlayerCreated() => onPlayerCreated?.Invoke(this, EventArgs.Empty);

    public void FirePlayerIDGot(int playerID) => onPlayerIDGot?.Invoke(this, playerID);

    private static async Task<PlayerData?> LookUpPlayer()
    {
        try
        {
            return await Server.CheckIfUserExists(DeviceIdentifier.Read(Prefs));
        }
        catch (FormatException failure)
        {
            Log.Error($"The board's record of this player cannot be read: {Log.Excerpt(failure.Message)}");
            return null;
        }
    }
}
