using System.Net;

namespace Poppadine.Game.Board.Wire;

/// <summary>Why the board did not take what was sent, as far as a player can be told.</summary>
public enum BoardTrouble
{
    None,

    /// <summary>No answer came, or the server could not use its database.</summary>
    Unreachable,

    DiskFull,

    /// <summary>More than the board takes: too many objects in a scene, or too many bytes.</summary>
    TooLarge,

    /// <summary>The board answered that what was sent is wrong.</summary>
    Refused,
}

public static class BoardTroubles
{
    public static BoardTrouble Of(WebOutcome outcome) => outcome switch
    {
        { Result: WebResult.Success } => BoardTrouble.None,
        { Status: HttpStatusCode.InsufficientStorage } => BoardTrouble.DiskFull,
        { Status: HttpStatusCode.RequestEntityTooLarge } => BoardTrouble.TooLarge,
        { Status: >= HttpStatusCode.BadRequest and < HttpStatusCode.InternalServerError } => BoardTrouble.Refused,
        _ => BoardTrouble.Unreachable,
    };
}
