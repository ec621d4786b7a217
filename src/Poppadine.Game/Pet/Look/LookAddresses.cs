using System.Globalization;
using static Poppadine.Game.Pet.Look.LookCategory;

namespace Poppadine.Game.Pet.Look;

/// <summary>Where a piece of the pet's look is found. Ids from 500 up fall into the ranges of the packs, each numbered from 0.</summary>
public static class LookAddresses
{
    private const string Root = "Assets/Clothes/";
    private const int Open = short.MaxValue;

    // A pack without an upper end holds no more pieces than this.
    private const int LargestPack = 120;

    private static readonly Dictionary<LookCategory, Pack[]> Packs = new()
    {
        [Coat] = [Christmas("Coat"), Baby("COAT"), Inspired("COAT"), Pose("COAT")],
        [Deco] = [Christmas("Deco")],
        [Face] = [Baby("FACE") with { First = 500, Last = Open }],
        [Hair] = [Christmas("Hair"), Baby("HAIR"), Inspired("HAIR"), Salon("Hair")],
        [HairBack] = [Christmas("HairBack"), Baby("HAIRBACK"), Inspired("HAIRBACK"), Salon("HairBack")],
        [Hat] = [Christmas("Hat") with { Last = 550 }, Salon("Hat")],
        [Jumpsuit] = [Baby("JUMPSUIT") with { Last = Open }],
        [Outfit] = [Christmas("Outfit"), Baby("OUTFITS"), Salon("Outfit")],
        [Pajamas] = [Christmas("Pajamas"), Baby("PAJAMAS") with { Last = 600 }],
        [Pants] = [Christmas("Legs"), Baby("PANTS"), Inspired("PANTS"), Pose("PANTS")],
        [Scarf] = [Christmas("Scarf") with { Last = Open }],
        [Shirt] = [Christmas("Shirt"), Pose("SHIRT") with { First = 550, Last = 599 }],
        [Shoes] = [Christmas("Shoes"), Baby("SHOES"), Inspired("SHOES")],
        [Skirt] = [Christmas("Skirt") with { Last = Open }],
    };

    /// <summary>Null for an id in a gap between packs.</summary>
    /// <exception cref="FormatException">The category has packs, and the id is no 16-bit whole number.</exception>
    public static string? Of(LookCategory category, string id)
    {
        if (Packs.TryGetValue(category, out var packs))
        {
            if (!short.TryParse(id, CultureInfo.InvariantCulture, out var number))
            {
                throw new FormatException($"\"{id}\" is not the id of a piece of {category}.");
            }

            if (number >= packs[0].First)
            {
                return packs.FirstOrDefault(pack => number >= pack.First && number <= pack.Last) is { } found
                    ? $"{Root}{found.Folder}/{number - found.First}.png"
                    : null;
            }
        }

        return $"{Root}{(category == Brown ? "Browns" : category)}Stock/{id}.png";
    }

    public static string IdText(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The address of a piece that the catalogue has, or else null.</summary>
    public static string? Existing(LookCategory category, int id) =>
        id is >= 0 and <= Open && Of(category, IdText(id)) is { } address && Application.Current.Assets.Exists(address) ? address : null;

    public static string IconOf(string address) => address.Insert(address.LastIndexOf('/'), "/Icons");

    /// <summary>The ids of all the pieces that the catalogue has, pack after pack.</summary>
    public static IEnumerable<int> IdsOf(LookCategory category) =>
        Packs.GetValueOrDefault(category, [])
            .SelectMany(pack => Enumerable.Range(pack.First, Math.Min(pack.Last - pack.First + 1, LargestPack)))
            .Union(Enumerable.Range(0, LargestPack))
            .Where(id => Existing(category, id) is not null)
            .Order();

    private static Pack Christmas(string folder) => new(500, 549, $"NatalinosStock/{folder}");

    private static Pack Baby(string folder) => new(550, 599, $"SellableStock/BabyPack/{folder}");

    private static Pack Inspired(string folder) => new(600, 649, $"SellableStock/InspiredVurePack/{folder}");

    private static Pack Pose(string folder) => new(650, 699, $"SellableStock/PosePack/{folder}");

    private static Pack Salon(string folder) => new(1000, Open, $"SellableStock/HairPack/{folder}");

    private sealed record Pack(int First, int Last, string Folder);
}
