using Poppadine.Engine.Platform;
using Poppadine.Game.Composer.Export;
using Poppadine.Game.Core.Navigation;
using Poppadine.Game.Screens.Care;
using Poppadine.Game.Screens.Studio;
using Poppadine.Game.Screens.Title;

namespace Poppadine.Game;

/// <summary>The way in for a host: the game's scenes, as an application that is ready for its first frame.</summary>
public static class PoppadineGame
{
    public const string Name = "Poppadine";

    private static readonly Dictionary<string, SceneBuilder> Scenes = new()
    {
        [SceneNames.Play] = TitleScene.Build,
        [SceneNames.Studio] = StudioScene.Build,
        [SceneNames.Care] = CareScene.Build,
    };

    public static string Version { get; } = typeof(PoppadineGame).Assembly.GetName().Version!.ToString(3);

    public static IEnumerable<string> AllScenes => Scenes.Keys;

    /// <summary>The host must have made sure that no other game runs on the same data folder.</summary>
    public static Application Start(PlatformServices platform, IAssetSource content, GameSettings settings, string firstScene)
    {
        var game = new Application(platform, content, Scenes);
        game.Files.RemoveLeftovers([.. game.Files.ScratchFilesIn(game.Files.PathOf()), .. TakeScreenShot.Leftovers(game.Files, platform.PhotosFolder)]);
        if (!platform.Facts.IsDevelopmentHost)
        {
            TakeScreenShot.TakeLeftoversToAlbum(game.Files, platform.PhotosFolder, platform.Shell);
        }

        game.Share(settings);
        game.LoadScene(firstScene);
        ApplicationQuitHandler.RunOnStart();
        return game;
    }
}
