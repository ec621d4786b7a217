using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Stickers;

/// <summary>The tag of a placed sticker or speech balloon, whose picture is its first child.</summary>
public sealed class DraggableInfo : Behaviour
{
    /// <summary>A member name of <see cref="DraggableCategories"/>.</summary>
    public string type = "";
    public int draggableID;
    public SetOutfit? setOutfit;

    /// <summary>False when whoever placed the object loads its picture.</summary>
    public bool setOutfitLocal = true;
    public bool isFlipped;

    private bool hasWaited;

    public Image childImage => field ??= Object.Children[0].Get<Image>();

    /// <summary>The wait for the first picture, which shows the picture once it has come.</summary>
    public Routine? imageChange { get; private set; }

    protected override void Awake() => imageChange = StartRoutine(WaitForImageChange());

    protected override void OnEnable()
    {
        if (setOutfitLocal && setOutfit is not null)
        {
            StartRoutine(setOutfit.LoadImage(draggableID, childImage, SetOutfit.StickerFolder(type), ""));
        }

        // A wait cut short by hiding the sticker would leave its picture out of sight for good.
        if (imageChange is { IsDone: true } && !hasWaited)
        {
            imageChange = StartRoutine(WaitForImageChange());
        }
    }

    private IEnumerable<Wait> WaitForImageChange()
    {
        if (childImage.Sprite is not null)
        {
            hasWaited = true;
            yield break;
        }

        while (childImage.Sprite is null)
        {
            yield return Wait.EndOfFrame;
        }

        hasWaited = true;
        childImage.Object.Show();
    }
}
