/*
 * Opens the list of icons that a category button asks for by name. InstantiateCategory closes the
 * colour window and the presets list, then tests the name against stickers, backgrounds, comic
 * frames and the current gender's clothes, in that order. The first match fills the list and is
 * remembered in OpenCategory; clothing also raises onCategoryChange, from which the colour window
 * learns what it is to tint.
 */
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Studio.Dressing;

// Turns the name on a category button into a list.
public sealed partial class SetOutfit
{
    public const string StickerPrefix = "Draggable,";

    /// <summary>
    /// Maps the word after the comma to a sticker shelf. The keys come from the enum's member
    /// names, so renaming a member also changes the text that the buttons must carry.
    /// </summary>
    private static readonly Dictionary<string, DraggableCategories> StickerKinds = new()
    {
        [nameof(DraggableTypes.pet)] = DraggableCategories.DraggableAnimals,
        [nameof(DraggableTypes.food)] = DraggableCategories.DraggableFood,
        [nameof(DraggableTypes.small)] = DraggableCategories.ItemsDraggableSmall,
        [nameof(DraggableTypes.big)] = DraggableCategories.ItemsDraggableBig,
        [nameof(DraggableTypes.speechBalloon)] = DraggableCategories.SpeechBalloon,
        [nameof(DraggableTypes.ItemsDraggableShapes)] = DraggableCategories.ItemsDraggableShapes,
    };

    /// <summary>Raised for clothing categories only.</summary>
    public event EventHandler<onCategoryChangeEvent>? onCategoryChange;

    /// <summary>The kinds that the sticker category buttons name.</summary>
    public enum DraggableTypes
    {
        /// <summary>
        /// Has no entry in StickerKinds, so "Draggable,NONE" opens no list.
        /// </summary>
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
        // Both are hidden before the name is looked at, so even a name that matches nothing closes
        // them and leaves OpenCategory as it was.
        uIObjects.draggablesColorsWindow.Hide();
        savePresets.localToInstantiate.Parent!.Parent!.Hide();

        if (bodyPart.Contains("Draggable"))
        {
            // "Draggable,pet" splits into two parts, and "pet" finds DraggableAnimals. Further
            // parts are ignored; a missing or unknown kind ends here without trying the other
            // branches.
            if (bodyPart.Split(',') is [_, var kind, ..] && StickerKinds.TryGetValue(kind, out var stickers))
            {
                // Stickers have no layer to change, so the image is null, unlike in the branches
                // below.
                InstantiateIcons(defaultPath, null, stickers.ToString(), stickers.ToString());
                OpenCategory = bodyPart;
                uIObjects.draggablesColorsWindow.SetActive(stickers == DraggableCategories.ItemsDraggableShapes);
            }
        }
        else if (bodyPart.Contains("Background"))
        {
            InstantiateIcons(defaultPath, backgroundPlace.Get<Image>(), "Backgrounds/", Shelf.Background);
            OpenCategory = bodyPart;
        }
        else if (bodyPart.Contains("ComicFrame"))
        {
            InstantiateIcons(defaultPath, comicFramePlace.Get<Image>(), "ComicFrame/", Shelf.ComicFrame);
            OpenCategory = bodyPart;
        }
        else if (Categories.Find(bodyPart, BoyOrGirl) is { } category)
        {
            // The lookup uses the current gender, so a category that only the other one has finds
            // nothing.
            InstantiateIcons(GenderPath(category), Layer(category), category.Folder, bodyPart);
            OpenCategory = bodyPart;
            // Comes after OpenCategory is set, so that a listener already reads the new name
            // there.
            onCategoryChange?.Invoke(this, new() { type = bodyPart });
        }
    }

    public sealed class onCategoryChangeEvent : EventArgs
    {
        /// <summary>
        /// The category's name as the button gave it; a listener looks it up again for the current
        /// gender.
        /// </summary>
        public string type = "";
    }
}
