using Poppadine.Game.Board.Wire;

namespace Poppadine.Game.Screens.Studio.Board;

/// <summary>What a player is told when the board did not take what was sent.</summary>
internal static class TroubleWords
{
    public static string Of(BoardTrouble trouble) => trouble switch
    {
        BoardTrouble.DiskFull => "The board's disk is full, so it cannot keep anything new.",
        BoardTrouble.TooLarge => "This scene holds more than the board takes. Take some stickers out, and post it again.",
        BoardTrouble.Refused => "The board did not take it.",
        _ => "The board cannot be reached right now.",
    };

    /// <summary>Shows a notice, or a line of a window, that tells why.</summary>
    public static void Tell(SceneObject message, BoardTrouble trouble) => message.Get<WordLabel>().Say(Of(trouble));
}
