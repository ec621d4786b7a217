using Poppadine.Game.Core.Progress;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Stickers;

namespace Poppadine.Game.Studio.Wardrobe;

/// <summary>One entry of a list: a piece to wear, a sticker or balloon to place, a background or a comic frame.</summary>
public sealed partial class OutfitButton : Behaviour
{
    private SetOutfit setOutfit = null!;
    private Shelf shelf = null!;
    private AudioSource openingAudio = null!;

    /// <summary>0 is the button that takes the piece off.</summary>
    public int id { get; private set; }

    public string type => shelf.Type;

    public string pathOfSprite => shelf.Folder;

    public Image? pieceImage => shelf.Target;

    public bool isDraggable => pieceImage is null;

    public bool isSpeechBalloon => type == nameof(DraggableCategories.SpeechBalloon);

    public Image Icon => Object.Child("Icon").Get<Image>();

    public bool IsWorn => Address.IdOn(pieceImage) is { } worn && id == (IsUndershirt(worn) ? 0 : worn);

    /// <summary>Comes before the button is first shown.</summary>
    public void StandFor(int item, Shelf itsShelf, SetOutfit controller)
    {
        (id, shelf, setOutfit) = (item, itsShelf, controller);
        if (id == 0 && (Object.Find("TakeOff") ?? setOutfit.MakeBadge("TakeOff", Object)) is { } takeOff)
        {
            takeOff.Child("Sign").Get<Image>().Sprite = controller.removeItemIcon;
        }
    }

    /// <summary>The click alone. A tap needs no call of it, because every button clicks when it is touched.</summary>
    public void PlaySound() => openingAudio.Play();

    public void DoTheClick()
    {
        if (type == Shelf.Background)
        {
            setOutfit.backgroundInfo.Choose(id);
        }
        else if (type == Shelf.ComicFrame)
        {
            pieceImage!.Color = id == 0 ? Color.Clear : Color.White;
            setOutfit.comicFrameInfo.Choose(id);
        }
        else if (isUnlocked && isDraggable)
        {
            Place();
        }
        else if (isUnlocked)
        {
            PutOn();
        }
        else if (isADReward)
        {
            OfferAdvertisement();
        }
    }

    private bool IsUndershirt(int worn) => worn == SetOutfit.GirlsUndershirt && type == "Shirt";

    private void Place()
    {
        var template = isSpeechBalloon ? setOutfit.speechBalloonTemplate : setOutfit.DraggableTemplate;
        template.Instantiate(setOutfit.spawnCopiesPlace, placed =>
        {
            var tag = placed.Hidden(false).Get<DraggableInfo>();
            (tag.type, tag.draggableID, tag.setOutfit) = (type, id, setOutfit);
        });
    }

    // The controller owns the load, so that the piece arrives even when the list is replaced first.
    private void PutOn()
    {
        setOutfit.StartRoutine(setOutfit.LoadImage(id, pieceImage, pathOfSprite, type));
        var record = PlayerCharacter.instance!;
        record.SetOutfitID(id, type);
        new Layering(setOutfit, record).Follow(type, isWorn: id != 0);
    }
}
