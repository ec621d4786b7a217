namespace Poppadine.Game.Pet.House;

/// <summary>Lets the player push the pet sideways.</summary>
public sealed class DragBaby : Behaviour, IDragHandler
{
    // In world units from the middle of the room.
    private const float Reach = 0.4f;

    public bool enableDrag = true;

    public void OnDrag(PointerEvent pointer)
    {
        if (enableDrag)
        {
            Object.WorldPosition = Object.WorldPosition with { X = Math.Clamp(pointer.Position.X / Canvas.UnitsPerWorldUnit, -Reach, Reach) };
        }
    }
}
