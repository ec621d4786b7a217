using Poppadine.Game.Core.Progress;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Wardrobe;

/// <summary>Stands on the clothing panel. Whenever that is shown empty, it opens the last category again, or else the hair.</summary>
public sealed class KeepsAListOpen(SetOutfit setOutfit) : Behaviour
{
    private const string Hair = "FrontHair";

    private string last = Hair;

    protected override void Start() => setOutfit.onCategoryChange += (_, opened) => last = opened.type;

    protected override void Update()
    {
        // Until the save has been loaded, every piece would be listed as free.
        if (setOutfit.OpenCategory.Length == 0 && PlayerCharacter.instance is { theGameIsLoaded: true })
        {
            Reopen();
        }
    }

    // The two genders spell their face marks differently.
    private void Reopen() => setOutfit.InstantiateCategory(
        Categories.Of(setOutfit.BoyOrGirl).FirstOrDefault(category => category.Name.Equals(last, StringComparison.OrdinalIgnoreCase))?.Name ?? Hair);
}
