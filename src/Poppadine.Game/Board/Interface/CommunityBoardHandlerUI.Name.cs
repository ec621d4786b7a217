using Poppadine.Game.Board.Wire;

namespace Poppadine.Game.Board.Interface;

public sealed partial class CommunityBoardHandlerUI
{
    /// <summary>The most that the server takes.</summary>
    public const int LongestName = 32;

    private const string NameKey = "playerNameInput";

    public SceneObject chooseNameWindow = null!;
    public TextField playerNameInput = null!;
    public Label playerNameProfile = null!;
    public string playerNameStored = "";

    /// <summary>Shown in the name window when the server did not take the name.</summary>
    public SceneObject namingFailed = null!;

    /// <summary>The server did not take the name, for this reason, which the window tells before it shows <see cref="namingFailed"/>.</summary>
    public event Action<BoardTrouble>? NamingFailed;

    /// <summary>Shown in the name window while the server is asked to take the name.</summary>
    public SceneObject namingWaits = null!;

    private int playerID;
    private bool hearsOfCreation;
    private bool isIdentifying;
    private bool isNaming;

    /// <summary>0 until the server has said who the player is.</summary>
    public int GetPlayerID() => playerID;

    /// <summary>Asks a player without a name for one, and tries again for one whom the server has not confirmed.</summary>
    public void Greet()
    {
        chooseNameWindow.SetActive(!Prefs.HasKey(NameKey));
        Identify();
    }

    /// <summary>At the start: a stored name shows as the player's own and skips the name window.</summary>
    public void CheckIfPlayerHasName()
    {
        if (Prefs.HasKey(NameKey))
        {
            playerNameProfile.Text = playerNameInput.Text = playerNameStored = Prefs.GetString(NameKey);
            chooseNameWindow.Hide();
            Identify();
        }
    }

    /// <summary>Looks up the player of the stored name, unless the server already has.</summary>
    public void Identify()
    {
        if (!Prefs.HasKey(NameKey) || Session.hasPlayerData || isIdentifying)
        {
            return;
        }

        isIdentifying = true;
        RunAsync(async () =>
        {
            await Session.GetPlayerID();

            // A name stored while the server could not take it would otherwise never reach it: the player's posts would go
            // out without a name, and its likes would be refused.
            if (!Session.hasPlayerData)
            {
                await Session.CreateUser(playerNameStored);
            }

            isIdentifying = false;
        });
    }

    public void SetPlayerName()
    {
        // A second tap while the server is still being asked would send a second name, of which the server keeps the first
        // while the game stores the second.
        if (playerNameInput.Text is not { Length: > 0 } name || isNaming)
        {
            return;
        }

        Prefs.SetString(NameKey, playerNameStored = name);
        if (!hearsOfCreation)
        {
            hearsOfCreation = true;
            Session.onPlayerCreated += (_, _) =>
            {
                chooseNameWindow.Hide();
                RunAsync(Session.GetPlayerID);
            };
        }

        namingFailed.Hide();
        isNaming = true;
        namingWaits.Show();
        RunAsync(async () =>
        {
            var trouble = BoardTrouble.Unreachable;
            try
            {
                trouble = await Session.CreateUser(name);
            }
            finally
            {
                isNaming = false;
                namingWaits.Hide();
            }

            if (IsRegistered())
            {
                chooseNameWindow.Hide();
            }
            else
            {
                NamingFailed?.Invoke(trouble);
                namingFailed.Show();
            }
        });
    }

    /// <summary>Does what only a player whom the server knows can do; anyone else is asked for a name.</summary>
    public void AsNamedPlayer(Action act) => (Session.hasPlayerData ? act : chooseNameWindow.Show)();

    private bool IsRegistered() => Session.hasPlayerData && Session.currentPlayer.PLAYERNAME == playerNameStored;
}
