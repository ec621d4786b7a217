using Poppadine.Game;
using SkiaSharp;

namespace Poppadine.Testing;

/// <summary>Plays the real game without a window, on a clock of its own. Any error in the log fails it.</summary>
public sealed partial class Player : IDisposable
{
    private readonly Func<PlatformServices, string, Application> start;
    private readonly IStage? stage;
    private Application game = null!;

    /// <summary>Starts the game and runs its first few frames. The player owns the device from here on.</summary>
    public Player(string scene, Device? device = null, IStage? stage = null)
        : this(device ??= new Device(), scene, (platform, first) => PoppadineGame.Start(platform, device.Content, device.Settings, first), stage)
    {
    }

    private Player(Device device, string scene, Func<PlatformServices, string, Application> start, IStage? stage)
    {
        (Device, this.start, this.stage) = (device, start, stage);
        Start(scene);
    }

    public Device Device { get; }

    public TestLog Log => Device.Log;

    /// <summary>Asking makes this the game that class-wide state refers to.</summary>
    public Application Game
    {
        get
        {
            game.MakeCurrent();
            return game;
        }
    }

    public float SecondsAFrame { get; set; } = 1f / 60;

    /// <summary>Plays a scene that the test builds itself.</summary>
    public static Player InSceneOf(SceneBuilder build, Device? device = null) => new(device ??= new Device(), "Test", (platform, scene) =>
    {
        var game = new Application(platform, device.Content, new Dictionary<string, SceneBuilder> { [scene] = build });
        game.LoadScene(scene);
        return game;
    }, stage: null);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Device.Clock.Now += TimeSpan.FromSeconds(SecondsAFrame);
            if (stage is null)
            {
                game.RunFrame(SecondsAFrame);
            }
            else
            {
                stage.RunFrame(game, SecondsAFrame);
            }
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling((seconds / SecondsAFrame) - 0.001f));

    public void WaitUntil(Func<bool> condition, float atMostSeconds = 10, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; Game is not null && !condition(); waited += SecondsAFrame)
        {
            if (waited > atMostSeconds)
            {
                Fail($"After {atMostSeconds} s it is still not so: {what}");
            }

            Frames();
        }
    }

    /// <summary>Until the loading cover has lifted, which is after the save has been loaded.</summary>
    public void WaitForLoading()
    {
        Frames(2);
        WaitUntil(() => Game.Scene.Find("Canvas/Loading") is null or { Opacity: 0 });
    }

    /// <summary>Closes the game and starts it again as a new process would, in the same scene unless told otherwise.</summary>
    /// <param name="killed">It gets no chance to save on the way out.</param>
    /// <param name="meanwhile">Runs while the game is closed.</param>
    public void Restart(TimeSpan away = default, string? scene = null, bool killed = false, Action? meanwhile = null)
    {
        scene ??= game.Scene.Name;
        if (!killed)
        {
            game.Quit();
        }

        game.Dispose();
        Device.Clock.Now += away;
        meanwhile?.Invoke();
        Start(scene);
        WaitForLoading();
    }

    /// <summary>The screen as it is now.</summary>
    public SKBitmap Picture(int width = 540)
    {
        var bitmap = new SKBitmap(width, width * 16 / 9);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Game.Renderer.DrawExactly(canvas, new Rect(default, new(bitmap.Width, bitmap.Height)));
        return bitmap;
    }

    public void SavePicture(string path, int width = 540)
    {
        using var bitmap = Picture(width);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        game.Dispose();
        Device.Dispose();
        Log.FailOnErrors();
    }

    private void Start(string scene)
    {
        game = start(stage?.Equip(Device.Platform) ?? Device.Platform, scene);
        Frames(4);
    }

    // An error in the log usually explains why something could not be done.
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private void Fail(string reason)
    {
        Log.FailOnErrors();
        throw new PlayException(reason);
    }
}
