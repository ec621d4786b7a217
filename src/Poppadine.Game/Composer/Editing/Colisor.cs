/*
 * Runs the bin that appears while a placed object is dragged and destroys one released over it.
 * Update swaps the bin with the two interface halves, which GlobalObjects supplies, and the
 * trigger handlers swell it and take the object. This leans on Drag, which keeps its collider
 * enabled for a physics step after release.
 */
namespace Poppadine.Game.Composer.Editing;

/// <summary>The bin: it swallows whatever is let go over it.</summary>
public sealed class Colisor : Behaviour, ITriggerHandler
{
    public SceneObject objectToBeShown = null!;
    public SceneObject objectToBeHidden = null!;
    public SceneObject objectToBeHidden2 = null!;

    private bool isOffered;

    public void OnTriggerStay(Collider other)
    {
        Swell(1.2f);
        // While the object is held, isDragging is true and the bin only swells. After release Drag
        // clears the flag but leaves the collider on for one more step, and that contact is the
        // one that destroys.
        if (other.Object.TryGet<Drag>() is { isDragging: false })
        {
            other.Object.CanvasPosition = Object.CanvasPosition;
            other.Object.Destroy();
            // Shrinks the bin here instead of relying on an exit call for an object that has just
            // been destroyed.
            Swell(1);
        }
    }

    public void OnTriggerExit(Collider other) => Swell(1);

    /// <summary>
    /// Needs GlobalObjects to have run its Awake, which sets both the instance and the two halves.
    /// </summary>
    protected override void Start() => (objectToBeHidden, objectToBeHidden2) = (GlobalObjects.instance!.firstUiHalfToBeHidden, GlobalObjects.instance.secondUiHalfToBeHidden);

    protected override void Update()
    {
        var isDragging = Input.Pointer.Dragged?.TryGet<Drag>() is not null;
        // Acts only when dragging starts or stops, so the objects are not switched on every
        // update. Until the first drag they stay as the scene set them.
        if (isDragging != isOffered)
        {
            isOffered = isDragging;
            objectToBeShown.SetActive(isDragging);
            objectToBeHidden.SetActive(!isDragging);
            objectToBeHidden2.SetActive(!isDragging);
        }
    }

    private void Swell(float scale) => objectToBeShown.LocalScale = new(scale, scale, 0);
}

/// <summary>The two parts of the interface that lie over the scene, and make way while something is dragged.</summary>
public sealed class GlobalObjects : Behaviour
{
    /// <summary>
    /// Both halves must be assigned before Awake, which copies them once into the properties that
    /// Colisor reads.
    /// </summary>
    public SceneObject firstUiHalfToBeHiddenToAdd = null!;
    public SceneObject secondUiHalfToBeHiddenToAdd = null!;

    public static GlobalObjects? instance => InstanceOf<GlobalObjects>();

    public SceneObject firstUiHalfToBeHidden { get; private set; } = null!;

    public SceneObject secondUiHalfToBeHidden { get; private set; } = null!;

    protected override void Awake()
    {
        ClaimInstance(this);
        (firstUiHalfToBeHidden, secondUiHalfToBeHidden) = (firstUiHalfToBeHiddenToAdd, secondUiHalfToBeHiddenToAdd);
    }
}
