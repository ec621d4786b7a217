namespace Poppadine.Game.Core.Switches;

/// <summary>Lets taps through wherever its image is transparent.</summary>
public sealed class ImageRaycastAlphaLimit : Behaviour
{
    public void SetAlphaHit() => Object.HitArea = HitArea.Ink;
}

/// <summary>Logs the size of its image's sprite.</summary>
public sealed class NativeSize : Behaviour
{
    public void setnativesize() => Log.Info($"{Object.Get<Image>().Sprite?.Size}");
}
