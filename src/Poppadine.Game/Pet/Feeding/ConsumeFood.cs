namespace Poppadine.Game.Pet.Feeding;

/// <summary>What eating something adds to the needs.</summary>
public readonly record struct Nourishment(int hungryAmmount, int happyAmmount, int energyAmmount);

/// <summary>A piece of food, to be dragged to the mouth. Dropped anywhere else, it stays where it is.</summary>
public sealed class ConsumeFood(Nourishment nourishment) : Behaviour, IDragHandler
{
    public required Deduze deduze { get; init; }

    public required Collider mouthCollider { get; init; }

    /// <summary>Where it goes when it is picked up: out of the fridge's clipped list, in front of the whole room.</summary>
    public required SceneObject looseFood { get; init; }

    /// <summary>Its own place on the canvas.</summary>
    public SceneObject layoutRect = null!;

    public Rect Bounds => Object.Get<Collider>().Bounds;

    /// <summary>A drag along the shelf scrolls the fridge.</summary>
    public bool WantsDrag(PointerEvent pointer) => Object.Parent == looseFood || Math.Abs(pointer.Delta.Y) > Math.Abs(pointer.Delta.X) / 2;

    public void OnBeginDrag(PointerEvent pointer)
    {
        Object.SetParent(looseFood, keepPlace: true);
        mouthCollider.Enabled = Object.Get<Collider>().Enabled = true;
    }

    public void OnDrag(PointerEvent pointer) => layoutRect.AnchoredPosition += pointer.Delta;

    protected override void Awake() => layoutRect = Object;

    public void Consume()
    {
        // Food that has been eaten once feeds no more, even within the frame in which it goes.
        if (IsDestroyed)
        {
            return;
        }

        deduze.energy += nourishment.energyAmmount;
        deduze.happy += nourishment.happyAmmount;
        deduze.hunger += nourishment.hungryAmmount;
        mouthCollider.Enabled = false;
        Object.Destroy();
    }
}
