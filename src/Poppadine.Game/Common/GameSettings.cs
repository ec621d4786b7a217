namespace Poppadine.Game.Common;

/// <summary>What whoever runs the game may set. A link without an address has no button.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => Application.Current.Shared<GameSettings>();

    /// <summary>The board server's scheme, host and port, once they are known; null when there is no board.</summary>
    public Task<string?> BoardAddress { get; init; } = Task.FromResult<string?>(null);

    public string? StorePage { get; init; }

    public string? PrivacyPolicy { get; init; }

    public string? CommunityLink { get; init; }

    public string? VideosLink { get; init; }

    public string? WebsiteLink { get; init; }

    public string? BugsLink { get; init; }

    public string AdKeyIPhone { get; init; } = "a11d01a57";

    public string AdKey { get; init; } = "b0bbad1e5";
}
