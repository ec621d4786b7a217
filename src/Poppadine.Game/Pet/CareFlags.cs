namespace Poppadine.Game.Pet;

/// <summary>What the player is busy with. The parts of the house tell each other through these.</summary>
internal sealed class CareFlags
{
    public bool IsSoapDragging;
    public bool IsChuveiroDragging;
    public bool IsFoodTime;
    public bool IsDressUpTime;
}
