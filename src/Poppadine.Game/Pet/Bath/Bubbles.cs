namespace Poppadine.Game.Pet.Bath;

/// <summary>A bubble or a spot of dirt, which the shower's water rinses off.</summary>
public sealed class Bubbles(Deduze deduze) : Component, ITriggerHandler
{
    private const float HygieneGained = 0.3f;

    public void OnTriggerEnter(Collider other)
    {
        if (DragChuveiro.isChuveiroDragging)
        {
            deduze.hygiene += HygieneGained;
            Object.Destroy();
        }
    }
}
