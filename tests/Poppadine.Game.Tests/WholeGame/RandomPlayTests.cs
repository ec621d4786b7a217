/*
 * Lets a Monkey act at random in two scenes, restarts the game, and then opens the files in the
 * data folder to see that they can be read. A board with a stranger's post is connected, so the
 * play can meet content from another player.
 */
using System.Text.Json;
using SkiaSharp;

namespace Poppadine.Game.Tests.WholeGame;

public class RandomPlayTests
{
    // Set RANDOM_PLAY_ACTIONS for a long run.
    private static readonly int Actions = int.TryParse(Environment.GetEnvironmentVariable("RANDOM_PLAY_ACTIONS"), out var count) ? count : 1500;

    [Theory]
    [InlineData(1, SceneNames.Studio)]
    [InlineData(2, SceneNames.Care)]
    public void Random_play_logs_no_error_and_leaves_every_file_readable(int seed, string scene)
    {
        using var board = new TestBoard();
        board.Post(board.Join("Stranger"), """{"backgroundID":2}""", likes: 1);
        // The same seed drives the game's chances and the monkey's choices.
        using var player = new Player(scene, board.Connect(new Device { Random = new(seed) }));

        new Monkey(player, seed).Play(Actions);
        player.Restart();

        // Decode returns null for a broken picture, which NotNull catches, while Parse throws. A
        // file that is not .png must therefore be JSON.
        Assert.All(Directory.GetFiles(player.Device.DataFolder, "*", SearchOption.AllDirectories), file =>
        {
            using IDisposable? content = Path.GetExtension(file) == ".png" ? SKBitmap.Decode(file) : JsonDocument.Parse(File.ReadAllText(file));
            Assert.NotNull(content);
            Assert.DoesNotContain("unreadable", file);
        });
    }
}
