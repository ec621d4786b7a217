using Poppadine.Engine.Audio;
using Poppadine.Engine.Capture;
using Poppadine.Engine.Physics;
using Poppadine.Engine.Storage;

namespace Poppadine.Engine;

/// <summary>
/// One run of a game: its scene, its services and its class-wide state. A host feeds it input, calls
/// <see cref="RunFrame"/> and shows what <see cref="Renderer"/> draws.
/// </summary>
public sealed class Application : IDisposable
{
    [ThreadStatic]
    private static Application? current;

    private readonly IReadOnlyDictionary<string, SceneBuilder> scenes;
    private readonly Dictionary<Type, object> shared = [];
    private readonly BackgroundWork work;
    private string? nextScene;

    public Application(PlatformServices platform, IAssetSource content, IReadOnlyDictionary<string, SceneBuilder> scenes)
    {
        this.scenes = scenes;
        Platform = platform;
        MakeCurrent();
        work = new BackgroundWork(platform.WorkerThreads, platform.Log);
        Files = new FileStore(platform.Disk, platform.DataFolder, platform.Clock, platform.Log);
        Prefs = new Preferences(Files);
        Assets = new AssetCatalogue(content, work, platform.Log);
        Fonts = new Fonts(content);
        Mixer = new Mixer(content, platform.Log);
        Input = new InputSystem(Scene, platform.Shell);
        Routines = new RoutineRunner(Time);
        MainThread = new MainThread(Time);
        Renderer = new Renderer(Scene, new PixelCache(work, Time), work);
        Pictures = new PictureFiles(Renderer, Files, platform);
    }

    /// <summary>Raised once, before the scene is told that it ends.</summary>
    public event Action? Quitting;

    /// <summary>The application that runs on this thread, through which class-wide state is reached.</summary>
    public static Application Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    public PlatformServices Platform { get; }

    public Scene Scene { get; } = new();

    public GameTime Time { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public FileStore Files { get; }

    public Preferences Prefs { get; }

    public AssetCatalogue Assets { get; }

    public Mixer Mixer { get; }

    public InputSystem Input { get; }

    public MainThread MainThread { get; }

    public Renderer Renderer { get; }

    public PictureFiles Pictures { get; }

    /// <summary>The size of the canvas on the display, in pixels.</summary>
    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);

    public int TargetFrameRate { get; set; } = 60;

    internal Fonts Fonts { get; }

    internal RoutineRunner Routines { get; }

    public void MakeCurrent() => current = this;

    /// <summary>The one object of a type that outlives scene changes: state that would otherwise be static.</summary>
    public T Shared<T>()
        where T : class, new() => shared.TryGetValue(typeof(T), out var value) ? (T)value : Share(new T());

    public T Share<T>(T value)
        where T : class
    {
        shared[typeof(T)] = value;
        return value;
    }

    /// <summary>Replaces the whole scene when the next frame begins.</summary>
    public void LoadScene(string name)
    {
        if (scenes.ContainsKey(name))
        {
            nextScene = name;
        }
        else
        {
            Log.Error($"The scene cannot be changed: there is none named \"{name}\".");
        }
    }

    /// <param name="seconds">Real time since the last frame.</param>
    /// <param name="draw">Draws the frame; left out when nobody is looking.</param>
    public void RunFrame(float seconds, Action? draw = null)
    {
        MakeCurrent();
        Time.Advance(seconds);
        ChangeSceneIfAsked();
        using var onMainThread = MainThread.Enter();

        Input.Dispatch();
        Assets.FinishLoads();
        MainThread.RunPending();
        while (Time.TakePhysicsStep())
        {
            Scene.Run(Phase.FixedUpdate);
            Physics.Step();
        }

        Scene.RunStarts();
        Scene.Run(Phase.Update);
        Routines.Resume(endOfFrame: false);
        Scene.RunStarts();
        Scene.Run(Phase.LateUpdate);
        Scene.Arrange();
        Scene.FinishDestruction();
        draw?.Invoke();
        Routines.Resume(endOfFrame: true);
        Prefs.FlushWhenDue(seconds);
    }

    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Scene.Run(paused ? Phase.Pause : Phase.Resume);
    }

    /// <summary>Ends the run in good order. Disposing without it is like pulling the plug.</summary>
    public void Quit()
    {
        MakeCurrent();
        Quitting?.Invoke();
        Scene.Run(Phase.SceneEnding);
        Prefs.Flush();
    }

    public void Dispose()
    {
        Pictures.Dispose();
        work.Dispose();
        Renderer.Dispose();
        Fonts.Dispose();
    }

    private void ChangeSceneIfAsked()
    {
        if (nextScene is not { } name)
        {
            return;
        }

        nextScene = null;
        Scene.Clear();
        MainThread.AbandonPending();
        using var onMainThread = MainThread.Enter();
        Scene.Fill(name, scenes[name]());
        Renderer.BeginScene();
    }
}
