using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Game.Studio.Colouring;

/// <summary>The colour window: a swatch recolours the hair, the brows or the skin, whichever the open category belongs to.</summary>
/// <param name="enableAllHair">While it is on, a hair colour goes to every layer of hair.</param>
public sealed class Colors(SetOutfit setOutfit, Toggle enableAllHair) : Behaviour
{
    private Category? currentCategory;

    /// <summary>The tint of the open category's layer on the idol being dressed, who may have changed since it was opened.</summary>
    public Color? Current => currentCategory is null ? null : LayerOf(currentCategory.Name)?.Color;

    public static bool SetBodyColorCheckForNull(SceneObject t) => t.Children.Count > 0;

    /// <summary>Takes the colour of the swatch that is being pressed.</summary>
    public void SetColor()
    {
        if (Input.Pointer.Selected?.Graphic?.Color is not { } c)
        {
            return;
        }

        switch (currentCategory)
        {
            case { IsHair: true }: SetHairColor(c); break;
            case { Name: "Eyebrow" }: SetBrownColor(c); break;
            case { Name: "Head" }: SetBodyColor(c); break;
        }
    }

    public void SetHairColor(Color c)
    {
        var text = c.ToHex();
        setOutfit.StartRoutine(SetOutfit.SetHairColors(
            Pick("FrontHair", ref setOutfit.HairColor),
            Pick("BackHair", ref setOutfit.BackHairColor),
            Pick("MiddleHair", ref setOutfit.MiddleHairColor),
            Pick("DecoHair", ref setOutfit.HairDecoColor),
            hairColor: text,
            backHairColor: text,
            middleHairColor: text,
            hairDecoColor: text));

        Image? Pick(string name, ref string? lastPicked)
        {
            var layer = enableAllHair.IsOn || name == currentCategory?.Name ? LayerOf(name) : null;
            lastPicked = layer is null ? lastPicked : text;
            return layer;
        }
    }

    public void SetBrownColor(Color c) => (LayerOf("Eyebrow")!.Color, setOutfit.BrowColor) = (c, c.ToHex());

    public void SetBodyColor(Color c)
    {
        setOutfit.bodyColor = c.ToHex();
        setOutfit.CurrentRig.TintSkin(c);
    }

    protected override void Start() => setOutfit.onCategoryChange += GetTheCateogry_Event;

    private Image? LayerOf(string name) => Categories.Find(name, setOutfit.BoyOrGirl) is { } category ? setOutfit.Layer(category) : null;

    private void GetTheCateogry_Event(object? sender, SetOutfit.onCategoryChangeEvent e)
    {
        currentCategory = Categories.Find(e.type, setOutfit.BoyOrGirl);
        enableAllHair.Object.SetActive(currentCategory is { IsHair: true });
    }
}
