/*
 * Gathers the paths of well-known scene objects and fetches components by them. Each getter asks
 * the application's current scene anew and keeps nothing here, so a change of scene needs no
 * reset.
 */
namespace Poppadine.Game.Common;

/// <summary>The scene objects that components find by their paths.</summary>
public static class Landmarks
{
    public const string Managers = "DerediRerarav";
    public const string EventHandler = "EventHandler";
    public const string Sounds = "EventHandler/Sounds";
    public const string Translation = "EventHandler/Translation";
    public const string Camera = "Camera";
    public const string Canvas = "Canvas";
    public const string OpenWindowPath = Sounds + "/OpenWindow";

    /// <summary>
    /// The music's source sits on the EventHandler object itself, while the click and window sounds
    /// have objects of their own under Sounds.
    /// </summary>
    public static AudioSource Music => Scene.Get<AudioSource>(EventHandler);

    public static AudioSource Click => Scene.Get<AudioSource>(Sounds + "/Click");

    public static AudioSource OpenWindow => Scene.Get<AudioSource>(OpenWindowPath);

    private static Scene Scene => Application.Current.Scene;

    /// <summary>One of the components of the managers' object.</summary>
    public static T Manager<T>()
        where T : class => Scene.Get<T>(Managers);
}
