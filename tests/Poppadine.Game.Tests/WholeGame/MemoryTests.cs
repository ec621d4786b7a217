/*
 * Measures how many bytes of pixels the renderer caches while a Monkey plays at full screen size
 * with the sprites of all labels loaded. The player hands its frames to FullSizeScreen, which
 * draws some of them and remembers the highest count; the test reads that peak after the play.
 */
using Poppadine.Engine.Platform;
using Poppadine.Game.Pet.Preloading;
using SkiaSharp;

namespace Poppadine.Game.Tests.WholeGame;

public class MemoryTests
{
    private const long Megabyte = 1 << 20;

    [Theory]
    [InlineData(SceneNames.Studio)]
    [InlineData(SceneNames.Care)]
    public void A_full_size_screen_keeps_its_pixels_under_128_megabytes_with_every_label_preloaded(string scene)
    {
        using var screen = new FullSizeScreen();
        using var player = new Player(scene, new Device().PastTheStory(), screen);
        player.WaitForLoading();
        // The loads are held until after the measurement and disposed only then, so their sprites
        // stay in use during the whole play.
        var loads = SpriteLabel.All.Select(label => player.Game.Assets.LoadSprites(label.Name, _ => { })).ToList();
        player.WaitUntil(() => loads.All(load => load.IsDone));

        new Monkey(player, seed: 11).Play(150);

        Assert.All(loads, load => Assert.NotEmpty(load.Result!));
        // The lower bounds keep the test from passing emptily: at least 100 pictures must have
        // been drawn and 8 megabytes cached.
        Assert.InRange(screen.Drawn, 100, int.MaxValue);
        Assert.InRange(screen.MostCached, 8 * Megabyte, 128 * Megabyte);
        loads.ForEach(load => load.Dispose());
    }

    /// <summary>Draws every other frame at the size of a phone's screen, as the window does.</summary>
    private sealed class FullSizeScreen : IStage, IDisposable
    {
        private readonly SKBitmap target = new((int)Canvas.Width, (int)Canvas.Height);
        private readonly SKCanvas canvas;

        public FullSizeScreen() => canvas = new(target);

        public int Drawn { get; private set; }

        public long MostCached { get; private set; }

        public PlatformServices Equip(PlatformServices platform) => platform;

        /// <summary>
        /// Draws on even frame numbers; on the others null is passed and nothing is drawn.
        /// </summary>
        public void RunFrame(Application game, float seconds) =>
            game.RunFrame(seconds, game.Time.Frame % 2 == 0 ? () => Draw(game.Renderer) : null);

        public void Dispose()
        {
            canvas.Dispose();
            target.Dispose();
        }

        private void Draw(Renderer renderer)
        {
            renderer.Draw(canvas, new(default, Canvas.Size));
            // Read after each drawing, since a cache that shrinks later would hide its peak.
            MostCached = Math.Max(MostCached, renderer.CachedBytes);
            Drawn++;
        }
    }
}
