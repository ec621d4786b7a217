namespace Poppadine.Testing;

/// <summary>Where a player's game runs when not unseen: the benchmark's real window.</summary>
public interface IStage
{
    PlatformServices Equip(PlatformServices platform);

    void RunFrame(Application game, float seconds);
}
