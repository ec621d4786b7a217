/*
 * Compares two ways of painting the same game: Redraw on a picture kept from one comparison to the
 * next, and Draw on a second one painted in full. The player's frames pass through TwoScreens,
 * which compares on some of them while a Monkey plays.
 */
using Poppadine.Engine.Platform;
using SkiaSharp;

namespace Poppadine.Game.Tests.WholeGame;

public class RedrawTests
{
    [Theory]
    [InlineData(SceneNames.Studio)]
    [InlineData(SceneNames.Care)]
    public void Painting_only_what_changed_gives_the_picture_that_painting_everything_gives(string scene)
    {
        using var screens = new TwoScreens();
        using var player = new Player(scene, new Device().PastTheStory(), screens);

        new Monkey(player, seed: 3).Play(120);

        // Guards against a pass in which hardly anything was compared.
        Assert.True(screens.Compared > 100);
    }

    private sealed class TwoScreens : IStage, IDisposable
    {
        // Skia's smoothing of an edge depends a little on where the clip cuts it.
        private const int Tolerance = 48;

        private static readonly Vector2 Size = new(216, 384);

        /// <summary>
        /// Never cleared here between comparisons, so a region that Redraw wrongly skips keeps its
        /// old pixels and shows up as a difference.
        /// </summary>
        private readonly SKBitmap kept = new((int)Size.X, (int)Size.Y);
        private readonly SKBitmap fresh = new((int)Size.X, (int)Size.Y);
        private readonly SKCanvas keptCanvas;

        public TwoScreens() => keptCanvas = new(kept);

        public int Compared { get; private set; }

        public PlatformServices Equip(PlatformServices platform) => platform;

        /// <summary>
        /// Compares on every fifth frame, so the changes of several frames gather before Redraw has
        /// to catch up.
        /// </summary>
        public void RunFrame(Application game, float seconds) => game.RunFrame(seconds, game.Time.Frame % 5 == 0 ? () => Compare(game.Renderer) : null);

        public void Dispose()
        {
            keptCanvas.Dispose();
            kept.Dispose();
            fresh.Dispose();
        }

        private void Compare(Renderer renderer)
        {
            // The frames that let every passing size come to rest, so that both pictures are made of the same pixels.
            for (var frame = 0; frame < 10; frame++)
            {
                renderer.Redraw(keptCanvas, Size);
            }

            using var freshCanvas = new SKCanvas(fresh);
            renderer.Draw(freshCanvas, new(default, Size));
            // Counts single colour bytes, not pixels: 100 against 148 is within the tolerance, 100
            // against 149 counts. Up to 11 such bytes are accepted in a picture.
            var stale = kept.Bytes.Zip(fresh.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > Tolerance);
            Assert.True(stale < 12, $"{stale} colour values differ in picture {Compared}.");
            Compared++;
        }
    }
}
