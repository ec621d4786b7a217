using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Scenery;

/// <summary>Stands on the composed scene's background and keeps its id.</summary>
public sealed class BackgroundInfo(SetOutfit setOutfit) : Behaviour
{
    public int backgroundId;

    /// <summary>Takes the id and shows its background.</summary>
    public void Choose(int id)
    {
        backgroundId = id;
        StartRoutine(setOutfit.LoadImage(id, Object.Get<Image>(), SetOutfit.BackgroundFolder, ""));
    }

    protected override void Awake() => backgroundId = Address.IdOn(Object.Get<Image>()) ?? backgroundId;

    protected override void OnEnable() => StartRoutine(Reload());

    private IEnumerable<Wait> Reload()
    {
        yield return Wait.EndOfFrame;
        Choose(backgroundId);
    }
}
