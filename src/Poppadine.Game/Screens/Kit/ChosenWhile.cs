namespace Poppadine.Game.Screens.Kit;

/// <summary>Marks its tile, and shows its child "Chosen" if it has one, for as long as a condition holds.</summary>
/// <param name="mark">Makes the child "Chosen" when it is first needed, for tiles that are many and seldom chosen.</param>
public sealed class ChosenWhile(Func<bool> condition, Template? mark = null) : Behaviour
{
    private bool? wasChosen;

    protected override void LateUpdate()
    {
        var isChosen = condition();
        if (isChosen != wasChosen)
        {
            wasChosen = isChosen;
            Object.TryGet<TileSkin>()?.IsChosen = isChosen;
            var chosen = Object.Find("Chosen") ?? (isChosen ? mark?.Instantiate(Object, made => made.Name = "Chosen") : null);
            chosen?.SetActive(isChosen);
        }
    }
}
