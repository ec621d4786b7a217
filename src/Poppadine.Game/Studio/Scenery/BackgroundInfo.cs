using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Scenery;

/// <summary>Stands on the composed scene's background and keeps its id.</summary>
public sealed class BackgroundInfo(SetOutfit setOutfit) : Behaviour
{
    public int backgroundId;

    protected override void Awake() => backgroundId = Address.IdOn(Object.Get<Image>()) ?? backgroundId;

    protected override void OnEnable() => StartRoutine(Reload());

    private IEnumerable<Wait> Reload()
    {
        yield return Wait.EndOfFrame;
        StartRoutine(setOutfit.LoadImage(backgroundId, Object.Get<Image>(), SetOutfit.BackgroundFolder, ""));
    }
}
