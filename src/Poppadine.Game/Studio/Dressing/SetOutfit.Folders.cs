using Poppadine.Game.Studio.Rig;

namespace Poppadine.Game.Studio.Dressing;

// Where pieces, icons and stickers lie in the catalogue. Every folder ends with "/".
public sealed partial class SetOutfit
{
    public const string defaultPath = "Assets/Clothes/";
    public const string boyPath = "Boy";
    public const string girlPath = "Girl";
    public const string DraggablePath = "Draggable";
    public const string IconPath = "Icons";
    public const string boyFullPath = defaultPath + boyPath;
    public const string girlFullPath = defaultPath + girlPath;
    public const string BackgroundFolder = defaultPath + "Backgrounds/";
    public const string ComicFrameFolder = defaultPath + "ComicFrame/";
    public const string ExtrasFolder = defaultPath + "Extras/";

    /// <summary>The shirt among the extras that the girl shows when she has taken hers off.</summary>
    public const int GirlsUndershirt = 999;

    /// <summary>What a layer shows that wears nothing. Its name reads back as the id 0.</summary>
    public static readonly Sprite removeItemImage = Sprite.Blank("0");

    /// <summary>The boy's bare head, which a reset shows until his own has come.</summary>
    public Sprite boyHeadSprite => Assets.Sprite(Address.Item(PieceFolder(BoysHead), DefaultLook.IdOf(BoysHead)));

    /// <summary>The girl's bare nose, likewise.</summary>
    public Sprite girlNoseSprite => Assets.Sprite(Address.Item(PieceFolder(GirlsNose), DefaultLook.IdOf(GirlsNose)));

    private static Category BoysHead => Categories.Find("Head", isBoy: true)!;

    private static Category GirlsNose => Categories.Find("Nose", isBoy: false)!;

    public static string PieceFolder(Category category) => Folder(GenderPath(category), category.Folder);

    /// <summary>The same for an id that was read back from a layer, which may be the girl's undershirt.</summary>
    public static string PieceFolder(Category category, int id) =>
        category.List == outfitType.girlShirt && id == GirlsUndershirt ? ExtrasFolder : PieceFolder(category);

    public static string IconFolder(Category category) => Folder(GenderPath(category), IconPath, category.Folder);

    /// <summary>What is no sticker category gives the stickers' root.</summary>
    public static string StickerFolder(string category) =>
        Folder(defaultPath, DraggablePath, Enum.GetNames<DraggableCategories>().Skip(1).Contains(category) ? category : "");

    /// <summary>The piece folder of a category of the current gender; empty for any other name.</summary>
    public string GetTypePath(string type) => Categories.Find(type, BoyOrGirl) is { } category ? PieceFolder(category) : "";

    private static string GenderPath(Category category) => category.IsBoy ? boyFullPath : girlFullPath;

    private static string Folder(params IEnumerable<string> parts) => Address.Join([.. parts, ""]);
}
