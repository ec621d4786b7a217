/*
 * Plays the game from its first start to the end of a Journey, in two languages, then restarts it
 * and looks for what was left behind. The later checks rely on what the journey did: the name, the
 * hat, the coat, the picture, the post and the saved scene.
 */
using Poppadine.Game.Pet;
using Poppadine.Game.Pet.Look;

namespace Poppadine.Game.Tests.WholeGame;

public class JourneyTests
{
    [Theory]
    [InlineData("english")]
    [InlineData("japanese")]
    public void A_newcomer_plays_the_whole_game_and_finds_everything_again_the_next_day(string language)
    {
        using var board = new TestBoard();
        using var player = new Player(SceneNames.Play, board.Connect());
        var journey = new Journey(player, arrived: _ => Assert.Empty(player.CrampedLabels()));
        journey.Play(language);
        // Copied now because Deduze.money is static and changes with the next start, which is
        // expected to add 100 after ten hours away.
        var money = Deduze.money;

        player.Restart(TimeSpan.FromHours(10), SceneNames.Care);
        player.Frames(2);
        Assert.Equal((Journey.PetName, "1", money + 100), (player.Pet.deduzeName, player.Wears(LookCategory.Hat), Deduze.money));

        player.Restart(scene: SceneNames.Studio);
        player.EnterStudio(asBoy: false);
        Assert.True(player.Catalogue.CheckIfOutfitIsUnlocked("Coats", journey.UnlockedCoat));
        Assert.Equal(3, player.Progress.GetGachaRounds());
        Assert.True(File.Exists(player.ShotPath(0)));

        player.OpenBoard();
        player.ReadNextPost();
        Assert.Equal((3, "1"), (player.PostedObjects.Count, player.BoardSession.currentPost.postLikes));
        player.CloseBoard();

        player.OpenComposer();
        player.OpenSavedScenes();
        player.Tap(Assert.Single(player.SceneCards));
        Assert.Equal(3, player.Placed.Count);
    }
}
