/*
 * Decides whether an entry may be used, and keeps that up to date while its list is open. Awake
 * reads the lock from the preferences and the OutfitsHandler, shows the badges, and listens to the
 * handler's events if the entry is locked. A later unlock event, or RatingLock for the rating
 * reward, ends in Unlock. DoTheClick reads the flags set here and calls OfferAdvertisement for a
 * locked advertisement reward.
 */
using Poppadine.Game.Core.Ads;
using Poppadine.Game.Core.Catalogue;

namespace Poppadine.Game.Studio.Wardrobe;

// The item's lock, and the ways in which it opens.
public sealed partial class OutfitButton
{
    /// <summary>The piece of a category that is the reward for rating the game.</summary>
    public const int RatingReward = 999;

    public bool isUnlocked { get; private set; }

    /// <summary>
    /// Unlock leaves this set, so isUnlocked has to be tested first, as DoTheClick and ShowBadges
    /// do.
    /// </summary>
    public bool isADReward { get; private set; }

    public bool isPieces { get; private set; }

    public int ammountOfPieces { get; private set; }

    public bool isNew { get; private set; }

    private OutfitsHandler outfitsHandler => setOutfit.outfitsHandler;

    public void Unlock()
    {
        isUnlocked = true;
        ShowBadges();
    }

    protected override void Awake()
    {
        openingAudio = Landmarks.Click;
        Object.Get<Button>().Tapped += DoTheClick;
        // StandFor must have run by now, since the lock is read from the id, the shelf and the
        // controller.
        ReadLock();
        ShowBadges();
        // Nothing here locks an entry again, so an open one has no event to wait for.
        if (!isUnlocked)
        {
            outfitsHandler.onOutfitUnlockedAD += NotifyOutfitUnlocked_OnUnlockAD;
            outfitsHandler.onOutfitUnlocked += NotifyOutfitUnlocked_OnUnlock;
            outfitsHandler.onPieceGotten += NotifyOutfitPiece_OnGotten;
        }
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so entries that began unlocked
        // need no check.
        outfitsHandler.onOutfitUnlockedAD -= NotifyOutfitUnlocked_OnUnlockAD;
        outfitsHandler.onOutfitUnlocked -= NotifyOutfitUnlocked_OnUnlock;
        outfitsHandler.onPieceGotten -= NotifyOutfitPiece_OnGotten;
    }

    private void ReadLock()
    {
        // Id 0 takes a piece off and must work whatever is owned. Backgrounds and comic frames
        // have no lock.
        if (id == 0 || type is Shelf.Background or Shelf.ComicFrame)
        {
            isUnlocked = true;
        }
        else if (isDraggable)
        {
            // Stickers and balloons know only the advertisement lock, so isPieces and isNew stay
            // false.
            isADReward = outfitsHandler.GetDraggableInfo(id, type) is { isAdReward: true, unlocked: false };
            isUnlocked = !isADReward;
        }
        else
        {
            ReadClothingLock();
        }
    }

    private void ReadClothingLock()
    {
        isNew = setOutfit.newOutfit.CheckIfIsNew(id, type, setOutfit.BoyOrGirl);
        ammountOfPieces = outfitsHandler.GetAmmountOfPieces(type, id);
        isADReward = outfitsHandler.CheckIfOutfitIsADReward(type, id);
        // An advertisement takes precedence over pieces, and a full count ends the lock: if 5
        // pieces were needed, 4 would keep this true and 5 would make it false, which counts as
        // unlocked below.
        isPieces = !isADReward && outfitsHandler.CheckIfOutfitIsPieces(type, id) && ammountOfPieces < outfitsHandler.clothesPieceAmmount;
        // The rating reward heeds only the ratedUs key. Other clothing is open when neither lock
        // applies or when the handler has it as unlocked.
        isUnlocked = id == RatingReward
            ? Prefs.HasKey(PreferenceKeyNames.ratedUs)
            : !(isADReward || isPieces) || outfitsHandler.CheckIfOutfitIsUnlocked(type, id);
        if (id == RatingReward && !isUnlocked)
        {
            setOutfit.rateUsTag.Instantiate(Object);
        }
    }

    private void OfferAdvertisement()
    {
        var dialog = setOutfit.showADToUnlockOutfit_UI;

        // The one dialog serves every piece, so it shows the one that it is asked for.
        dialog.Descendant("Icon").Get<Image>().Sprite = Icon.Sprite;
        var yes = dialog.Descendant("Logic").Child("Yes").Get<Button>();
        // Stickers and balloons go to the interstitial controller, clothing to the rewarded one.
        yes.Rebind(isDraggable ? UnlockTroughIntersticialAD : UnlockTroughAD);
        yes.Tapped += dialog.Hide;
        dialog.Show();
    }

    private void UnlockTroughAD() => RewardedAdController.instance!.ShowForPiece(id, type);

    private void UnlockTroughIntersticialAD() => InterstitialAdController.instance!.ShowForSticker(id, type);

    /// <summary>
    /// The gender must match too: news of a girl's piece 12 leaves the boy's button 12 of the same
    /// type alone.
    /// </summary>
    private bool IsThisPiece(string category, int piece, string gender) =>
        category == type && piece == id && OutfitsHandler.CheckIfBoyOrGirl(gender) == setOutfit.BoyOrGirl;

    private void NotifyOutfitUnlocked_OnUnlockAD(object? sender, onOutfitUnlockedADEvent e)
    {
        if (e.type == type && e.outfitID == id)
        {
            Unlock();
        }
    }

    private void NotifyOutfitUnlocked_OnUnlock(object? sender, onOutfitUnlockedEvent e)
    {
        if (IsThisPiece(e.type, e.outfitID, e.gender))
        {
            Unlock();
        }
    }

    private void NotifyOutfitPiece_OnGotten(object? sender, onPieceGottenEvent e)
    {
        if (IsThisPiece(e.type, e.outfitID, e.gender))
        {
            // Counts the new piece itself instead of asking the handler again. Even the last piece
            // does not unlock here; that waits for onOutfitUnlocked.
            ammountOfPieces = Sums.Add(ammountOfPieces, 1);
            UpdateAmmountOfPiecesText();
        }
    }
}
