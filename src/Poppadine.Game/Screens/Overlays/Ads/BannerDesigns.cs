namespace Poppadine.Game.Screens.Overlays.Ads;

public static class BannerDesigns
{
    public static Template[] All() => [new(() => Plate(Family.Lilac.Deep, 0).Fill())];
}
