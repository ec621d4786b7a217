namespace Poppadine.Game.Board.Session;

/// <summary>One thing that the player has asked to see, a feed or a post. A reply counts only during the turn that asked for it.</summary>
/// <param name="replies">How many it takes to show it.</param>
/// <param name="repeat">Asks for the same again, in a new turn.</param>
public sealed class FeedTurn(int replies, Action repeat)
{
    private bool hasGivenUp;

    /// <summary>It is for a post, and not for a feed's length or list.</summary>
    public bool IsForPost { get; init; }

    public bool IsWaiting => replies > 0 && !hasGivenUp;

    /// <summary>A request has failed or is overdue. An overdue reply still counts when it comes.</summary>
    public bool IsUnanswered => replies > 0 && hasGivenUp;

    public void Repeat() => repeat();

    internal void CountReply() => replies--;

    internal void GiveUp() => hasGivenUp = true;
}
