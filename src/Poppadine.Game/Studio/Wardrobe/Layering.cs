using Poppadine.Game.Core.Progress;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Wardrobe;

/// <summary>Takes off what a coat or an outfit covers, and brings back from the worn-piece record what it covered.</summary>
public sealed class Layering(SetOutfit setOutfit, PlayerCharacter record)
{
    private static readonly string[] Poses = ["FrontArms", "RightArm", "LeftArm"];

    private static readonly Dictionary<string, Rule> Rules = new()
    {
        ["Coats"] = new(Clears: ["Outfit", "FrontCoat", .. Poses], Restores: ["Pants"], ArmsReturnOn: outfitType.girlCoats),
        ["Outfit"] = new(Clears: ["Pants", "Coats", "FrontCoat", .. Poses], Restores: []),
        ["FrontCoat"] = new(Clears: ["Outfit", "Coats", .. Poses], Restores: ["Pants"], ArmsReturnOn: outfitType.boyFrontCoat),
    };

    /// <summary>Comes after the tapped piece has been recorded.</summary>
    public void Follow(string tapped, bool isWorn)
    {
        var category = Of(tapped);
        if (Rules.TryGetValue(tapped, out var rule))
        {
            Array.ForEach(isWorn ? rule.Clears : [], Clear);
            Array.ForEach(isWorn ? rule.Restores : ["Pants", .. Poses], Restore);
            if (!isWorn && rule.ArmsReturnOn == category.List)
            {
                Restore("Arms");
            }
        }

        if (!isWorn && category.List == outfitType.girlShirt)
        {
            setOutfit.StartRoutine(setOutfit.LoadImage(SetOutfit.GirlsUndershirt, setOutfit.Layer(category), SetOutfit.ExtrasFolder, ""));
        }

        // Only the shirt: a coat or a front coat has just restored the pants itself, and a second load of them would change nothing.
        if (tapped == "Shirt" && Recorded("FrontCoat") == 0 && Recorded("Outfit") == 0)
        {
            Restore("Pants");
        }
    }

    private Category Of(string name) => Categories.Find(name, setOutfit.BoyOrGirl)!;

    private int Recorded(string name) => record.WornIds[Of(name).List];

    private void Clear(string name) => Load(0, name);

    private void Restore(string name) => Load(Recorded(name), name);

    private void Load(int id, string name) => setOutfit.StartRoutine(setOutfit.LoadImage(id, setOutfit.Layer(Of(name)), name, findPath: 0));

    /// <summary>What putting a piece on does. Taking it off restores the pants and the poses.</summary>
    /// <param name="ArmsReturnOn">The layer whose taking off restores the back arms as well.</param>
    private sealed record Rule(string[] Clears, string[] Restores, outfitType? ArmsReturnOn = null);
}
