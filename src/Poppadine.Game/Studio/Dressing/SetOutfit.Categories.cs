namespace Poppadine.Game.Studio.Dressing;

// Opens and clears the two lists.
public sealed partial class SetOutfit
{
    /// <summary>The kinds that the sticker category buttons name.</summary>
    public enum DraggableTypes
    {
        NONE,
        pet,
        food,
        big,
        small,
        speechBalloon,
        ItemsDraggableShapes,
    }

    /// <summary>The name that opened the list now showing; empty while both lists are clear.</summary>
    public string OpenCategory { get; private set; } = "";

    /// <param name="bodyPart">A clothing category of the current gender, "Background", "ComicFrame", or "Draggable," and a sticker kind.</param>
    public void InstantiateCategory(string bodyPart)
    {
        CleanCategory();
        OpenCategory = bodyPart;
    }

    public void CleanCategory()
    {
        iconsPlace.DestroyChildren();
        draggablesIconsPlace.DestroyChildren();
        ReleaseIcons();
        OpenCategory = "";
    }
}
