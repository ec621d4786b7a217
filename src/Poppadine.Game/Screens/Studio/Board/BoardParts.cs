using Poppadine.Game.Board.Interface;
using Poppadine.Game.Board.Picker;
using Poppadine.Game.Board.Session;
using Poppadine.Game.Board.Viewer;
using Poppadine.Game.Board.Wire;

namespace Poppadine.Game.Screens.Studio.Board;

/// <summary>The components that the pieces of the board's screen share while they are built.</summary>
internal sealed class BoardParts
{
    public BoardParts(StudioParts studio)
    {
        Viewer = new() { savePresets = studio.Presets, setOutfit = studio.Outfit, setPresetOutfit = studio.Presets.setPresetOutfit };
        Picker = new() { setPresetOutfit = studio.Presets.setPresetOutfit };
        Session = new() { communityBoardAssetHelper = new(), presetOutfitHandler = new(), communityBoardSceneLoader = Viewer, presetsHandler = Picker };
        LeaveForComposer = () =>
        {
            Board.Hide();
            studio.MenuButton("Scene").OnTap(default);
        };
    }

    /// <summary>Holds everything of the board that is seen.</summary>
    public SceneObject Board { get; } = Group("CommunityBoard");

    public Action LeaveForComposer { get; }

    public CommunityBoardHandler Session { get; }

    public CommunityBoardSceneLoader Viewer { get; }

    public CommunityBoardPresetsHandler Picker { get; }

    public CommunityBoardHandlerUI Interface { get; } = new();

    public DetectSwipe Swipe { get; } = new();

    /// <summary>What goes on working while the board is closed: a scene is posted from the composer, and replies come when they come.</summary>
    public SceneObject Services() => new SceneObject("BoardServices")
        .With(Session, new CommunityBoardWebHelper(), Session.communityBoardAssetHelper, Session.presetOutfitHandler, Viewer, Picker);
}
