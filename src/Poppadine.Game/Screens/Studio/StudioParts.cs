using Poppadine.Game.Composer.Interface;
using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Core.Modes;
using Poppadine.Game.Screens.Overlays;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Screens.Studio;

/// <summary>What the studio's areas share while they are built: its central components, its layers, and the buttons that lead to them.</summary>
public sealed class StudioParts
{
    public StudioParts()
    {
        Outfit = new() { savePresets = Presets, uIObjects = Registry, spawnCopiesPlace = SpawnCopies };
        Managers = new SceneObject(Landmarks.Managers).With(Outfit, Presets).With(Collection.Managers);
        Collection.Catalogue.uIObjects = Registry;
        EventHandler = SceneServices.EventHandler(new TextObjects()).With(Registry, new GameStateHandler());
        (Registry.sideMenu, Registry.bottomMenu) = (SideMenu, BottomMenu);
        Canvas = Group(
            Landmarks.Canvas, Backdrops, SpawnCopies, Frames, BottomMenu, OutfitChangeUI, SideMenu, UI, PresetsRelated,
            Collection.Banner, FullScreens, Windows, Collection.FullScreenAds);
    }

    public SetOutfit Outfit { get; }

    public CollectionParts Collection { get; } = new();

    public SavePresets Presets { get; } = new();

    public UIObjects Registry { get; } = new();

    public SceneObject EventHandler { get; }

    public SceneObject Managers { get; }

    public SceneObject Camera { get; } = new(Landmarks.Camera);

    /// <summary>Holds the layers below, back to front, with the two rigs just in front of the backdrops.</summary>
    public SceneObject Canvas { get; }

    public SceneObject Backdrops { get; } = Group("Backdrops");

    public SceneObject SpawnCopies { get; } = new SceneObject("SpawnCopies").Hidden();

    /// <summary>What lies over the placed objects and still belongs to the picture.</summary>
    public SceneObject Frames { get; } = Group("Frames");

    /// <summary>The strip of category buttons, which stands lower while a scene is composed.</summary>
    public SceneObject BottomMenu { get; } = new("Bottom menu");

    public SceneObject OutfitChangeUI { get; } = Group("OutfitChangeUI");

    /// <summary>The buttons that are there only while a character is dressed.</summary>
    public SceneObject SideMenu { get; } = Group("SideMenu");

    public SceneObject UI { get; } = Group("UI");

    public SceneObject PresetsRelated { get; } = Group("PresetsRelated");

    /// <summary>Places that cover the whole studio, such as the board.</summary>
    public SceneObject FullScreens { get; } = Group("FullScreens");

    /// <summary>Pop-ups; a later one opens over an earlier one.</summary>
    public SceneObject Windows { get; } = Group("Windows");

    /// <summary>A button of the side menu, for the area that it leads to: "Presets", "Scene", "Photo", "Gallery", "Gacha" or "Board". "Scene" stands with the composer's close.</summary>
    public Button MenuButton(string name) => (SideMenu.Find(name) ?? Registry.editScene.Descendant(name)).Get<Button>();
}
