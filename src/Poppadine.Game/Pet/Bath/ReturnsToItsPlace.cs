namespace Poppadine.Game.Pet.Bath;

/// <summary>Takes a tool back to where it lay once it is let go, so that it cannot be lost behind a panel or off the screen.</summary>
public sealed class ReturnsToItsPlace : Behaviour
{
    private Vector2 place;
    private Vector2 velocity;

    protected override void Awake() => place = Object.AnchoredPosition;

    protected override void Update()
    {
        if (Input.Pointer.Dragged != Object && Object.AnchoredPosition != place)
        {
            var next = Ease.SmoothDamp(Object.AnchoredPosition, place, ref velocity, smoothTime: 0.12f, Time.RealDelta);
            Object.AnchoredPosition = Vector2.Distance(next, place) < 0.5f ? place : next;
        }
    }
}
