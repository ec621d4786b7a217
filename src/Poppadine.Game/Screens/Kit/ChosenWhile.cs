namespace Poppadine.Game.Screens.Kit;

/// <summary>Marks its tile, and shows its child "Chosen" if it has one, for as long as a condition holds.</summary>
public sealed class ChosenWhile(Func<bool> condition) : Behaviour
{
    private bool? wasChosen;

    protected override void LateUpdate()
    {
        var isChosen = condition();
        if (isChosen != wasChosen)
        {
            wasChosen = isChosen;
            Object.TryGet<TileSkin>()?.IsChosen = isChosen;
            Object.Find("Chosen")?.SetActive(isChosen);
        }
    }
}
