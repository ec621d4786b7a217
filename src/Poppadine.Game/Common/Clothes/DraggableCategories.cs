namespace Poppadine.Game.Common;

/// <summary>The sticker categories. A member's name keys the catalogue's list and is the stickers' folder.</summary>
public enum DraggableCategories
{
    NONE,
    DraggableAnimals,
    DraggableFood,
    ItemsDraggableSmall,
    ItemsDraggableBig,
    ItemsDraggableShapes,
    SpeechBalloon,
}
