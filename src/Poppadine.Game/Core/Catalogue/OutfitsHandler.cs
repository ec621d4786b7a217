using Poppadine.Game.Composer.Interface;
using Poppadine.Game.Core.Updates;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Core.Catalogue;

/// <summary>
/// Knows which pieces and stickers are lockable, and how far each is unlocked. Whatever no list holds is free.
/// A list may hold an id twice: the first entry counts.
/// </summary>
public sealed partial class OutfitsHandler : Behaviour
{
    /// <summary>How many gacha pieces complete an outfit.</summary>
    public int clothesPieceAmmount = 2;

    /// <summary>Null in a scene without a studio, where the current gender is the boy's.</summary>
    public SetOutfit? setOutfit;
    public UIObjects? uIObjects;

    /// <summary>The gacha pool: the outfits that a draw can still add pieces to.</summary>
    public List<OutfitInfo> piecesCategories = BuiltInOutfits.StartingPool();

    private Dictionary<outfitType, List<OutfitInfo>> lists = EmptyLists();
    private Dictionary<string, List<DraggableData>> stickers = [];

    public event EventHandler<onOutfitUnlockedEvent>? onOutfitUnlocked;

    public event EventHandler<onOutfitUnlockedADEvent>? onOutfitUnlockedAD;

    public event EventHandler<onPieceGottenEvent>? onPieceGotten;

    public static OutfitsHandler? Instance => InstanceOf<OutfitsHandler>();

    public static bool CheckIfBoyOrGirl(string gender) => gender != Genders.Girl;

    public static void UpdateDragList(List<DraggableData> current, List<DraggableData> loaded) =>
        loaded.ForEach(saved => current.FindAll(sticker => sticker.id == saved.id).ForEach(sticker => sticker.unlocked = saved.unlocked));

    /// <summary>The lockable pieces of one category, or null where that gender has no such category.</summary>
    public List<OutfitInfo>? AskForListGender(string category, bool isBoy) => Categories.Find(category, isBoy) is { } found ? lists[found.List] : null;

    /// <summary>The same for the gender that the studio shows.</summary>
    public List<OutfitInfo>? AskForList(string category) => AskForListGender(category, setOutfit?.BoyOrGirl ?? true);

    public List<DraggableData>? GetDragList(string category) => stickers.GetValueOrDefault(category);

    public bool CheckIfOutfitIsUnlocked(string category, int id) => Entry(category, id) is { unlocked: true };

    public bool CheckIfOutfitIsADReward(string category, int id) => Entry(category, id) is { isADReward: true };

    public bool CheckIfOutfitIsPieces(string category, int id) => Entry(category, id) is { isPieces: true };

    public int GetAmmountOfPieces(string category, int id) => Entry(category, id)?.currentPieces ?? 0;

    public DraggableData? GetDraggableInfo(int id, string category) => GetDragList(category)?.Find(sticker => sticker.id == id);

    public int GetOutfitDifinitivePieces() => clothesPieceAmmount;

    public List<OutfitInfo> GetPiecesCategories() => piecesCategories;

    public void SetOutfitPieces(List<OutfitInfo> pool) => piecesCategories = pool;

    public void SetList(string category, bool isBoy, List<OutfitInfo> list)
    {
        if (Categories.Find(category, isBoy) is { } found)
        {
            lists[found.List] = list;
        }
    }

    /// <summary>Takes over only which stickers are unlocked; the list itself stays the built-in one.</summary>
    public void SetDragList(string category, List<DraggableData>? loaded) => UpdateDragList(GetDragList(category) ?? [], loaded ?? []);

    public void GameLoaded(bool hasSave)
    {
        if (!hasSave)
        {
            InitializeLists();

            // A new game is a first installation's, even when an earlier run that ended before this load stored the version.
            if (!CheckIfIsUpdate.hasTheGameUpdated)
            {
                ApplyReleases();
                return;
            }
        }

        GameUpdateItems();
    }

    /// <summary>A catalogue off any scene, with the lists and the pool that a new game starts with, and no stickers.</summary>
    public static OutfitsHandler NewGame()
    {
        var catalogue = new OutfitsHandler();
        catalogue.InitializeLists();
        catalogue.ApplyReleases();
        return catalogue;
    }

    public void InitializeLists()
    {
        lists = EmptyLists();
        SetListsItems();
    }

    protected override void Awake()
    {
        ClaimInstance(this);
        setOutfit ??= Object.TryGet<SetOutfit>();
        InitializeDragList();
    }

    private static Dictionary<outfitType, List<OutfitInfo>> EmptyLists() =>
        Enum.GetValues<outfitType>().ToDictionary(list => list, _ => new List<OutfitInfo>());

    private OutfitInfo? Entry(string category, int id) => AskForList(category)?.Find(entry => entry.id == id);
}
