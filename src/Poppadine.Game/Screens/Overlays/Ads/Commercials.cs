namespace Poppadine.Game.Screens.Overlays.Ads;

public static class Commercials
{
    public static readonly Template[] All = [new(() => Backdrop("Art/Scenery/concert"))];
}
