/*
 * The tones are loaded in Start and kept in skintone, which is empty before then; whatever the
 * panel held beforehand is destroyed before the swatches go in.
 */
namespace Poppadine.Game.Pet.Closet;

/// <summary>Fills a panel with one swatch for each skin tone.</summary>
public sealed class Skincontroller(SceneObject panelcontrol, Template swatchTemplate) : Behaviour
{
    public IReadOnlyList<Sprite> skintone { get; private set; } = [];

    protected override void Start()
    {
        panelcontrol.DestroyChildren();
        skintone = Assets.Sprites("Icones/SknIcon");
        foreach (var tone in skintone)
        {
            swatchTemplate.Instantiate(panelcontrol, swatch => swatch.Get<Image>().Sprite = tone);
        }
    }
}
