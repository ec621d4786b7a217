namespace Poppadine.Game.Pet.Bath;

/// <summary>The part of the pet that can be soaped. The bubbles and the dirt are its children.</summary>
public sealed class BodyCollisor(Template bubbles) : Behaviour, ITriggerHandler
{
    public const int MostBubbles = 401;

    private const int StepsABubble = 2;

    private int fixedUpdateCount;

    // Counted from the bubbles that are there, so that those swept away with a change of room leave room for new ones.
    public int totalBubbles => Object.Children.Count(IsBubble);

    public static bool IsBubble(SceneObject item) => item.Name is "Bubbles(Clone)" or "Bubbles";

    public void OnTriggerStay(Collider other)
    {
        if (DragSoap.isSoapDragging && fixedUpdateCount == StepsABubble && totalBubbles < MostBubbles)
        {
            instantiateSoap(other);
        }
    }

    public void instantiateSoap(Collider other) => bubbles.Instantiate(Object).CanvasPosition = other.Object.CanvasPosition;

    protected override void FixedUpdate() => fixedUpdateCount = (fixedUpdateCount % StepsABubble) + 1;
}
