using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Scenery;

/// <summary>Stands on the composed scene's comic frame and keeps its id, 0 for none.</summary>
public sealed class ComicFrameInfo(SetOutfit setOutfit) : Behaviour
{
    public int comicFrameId;

    /// <summary>Takes the id and shows its frame.</summary>
    public void Choose(int id)
    {
        comicFrameId = id;
        StartRoutine(setOutfit.LoadImage(id, Object.Get<Image>(), SetOutfit.ComicFrameFolder, ""));
    }

    protected override void Awake() => comicFrameId = Address.IdOn(Object.Get<Image>()) ?? comicFrameId;

    protected override void OnEnable() => Choose(comicFrameId);
}
