using Poppadine.Game.Composer.Editing;

namespace Poppadine.Game.Tests.Board;

/// <summary>A real server, and a player in the studio whose game uses it.</summary>
public abstract class BoardTest : IDisposable
{
    private Player? player;

    protected TestBoard Server { get; } = new();

    protected Device Device { get; } = new();

    protected TestWeb Web => Device.Web;

    /// <summary>The game starts when this is first asked for, so a test can prepare the server and the device before.</summary>
    protected Player Player => player ??= Player.InStudio(device: Server.Connect(Device));

    /// <summary>The author, the balloon's text, the like count and the like button, as the card shows them.</summary>
    protected (string, string, string, string) Card => (
        Player.Read("Author/Name"),
        SpeechBalloon.TextOf(Player.PostedObjects.Single(SpeechBalloon.IsOne)).Text,
        Player.Read("Author/Likes"),
        Player.Read("Author/Like"));

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using var server = Server;
        Player.Dispose();
    }

    /// <summary>Post n is by "Author n" and says "Scene n".</summary>
    protected void PostScenes(params int[] likes)
    {
        for (var number = 1; number <= likes.Length; number++)
        {
            var author = Server.Join($"Author {number}", SamplePosts.Character(isBoy: number % 2 == 0, number));
            Server.Post(author, SamplePosts.Scene(number).ToJson(), likes[number - 1]);
        }
    }

    protected void RestartInStudio()
    {
        Player.Restart();
        Player.EnterStudio();
    }

    /// <summary>The card lies face up, uncovered, with this notice in front.</summary>
    protected void AssertNotice(string name) => Assert.Equal(name, Player.Game.Input.Pointer.ObjectAt(new(0, 100))?.Name);
}
