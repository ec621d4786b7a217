using Poppadine.Game.Composer.Presets;

namespace Poppadine.Game.Composer.Editing;

/// <summary>Makes a placed object the selection when it is pressed, and moves it with the pointer.</summary>
public sealed class Drag : Behaviour, IPressHandler, IDragHandler
{
    public const string ColliderLayer = "PlacedObjects";

    // A centre that is kept this far inside the scene leaves some ink to grab.
    private const float EdgeMargin = 40;
    private const float ReachOfPointer = 16;

    public bool isDragging;

    /// <summary>Its own place on the canvas.</summary>
    public SceneObject layoutRect = null!;

    public Slider? sizeSlider;
    public Slider? rotationSlider;

    /// <summary>A balloon's buttons as they were found when it was last pressed.</summary>
    public SceneObject? changeText;
    public SceneObject? flip;

    private Vector2 grip;
    private bool isLanding;

    private Collider Collider => Object.Get<Collider>();

    /// <summary>The nearest position from which an object under that parent can still be picked up.</summary>
    public static Vector3 WithinReach(Vector3 position, SceneObject parent)
    {
        var room = parent.Rect.Inflate(-EdgeMargin);
        return new(Vector2.Clamp(position.AsVector2(), room.Min, room.Max), position.Z);
    }

    /// <summary>None for any object but a balloon.</summary>
    public IEnumerable<SceneObject> BalloonButtons => SpeechBalloon.IsOne(Object) ? new[] { flip, changeText }.OfType<SceneObject>() : [];

    public void OnPointerDown(PointerEvent pointer) => Landmarks.Manager<SavePresets>().Select(Object);

    public void ShowBalloonButtons(bool shown)
    {
        foreach (var button in BalloonButtons)
        {
            button.SetActive(shown);
        }
    }

    /// <summary>As the selection: a balloon shows its buttons, and the sliders take the object's size and angle.</summary>
    public void ShowAsSelection()
    {
        if (SpeechBalloon.IsOne(Object))
        {
            // A button that is not found leaves the one found before in use.
            changeText = Object.Find("ChangeText") ?? changeText;
            flip = Object.Find("Flip") ?? flip;
        }

        ShowBalloonButtons(true);
        var degrees = Object.LocalEulerAngles.Z;
        sizeSlider?.Value = Object.LocalScale.X;
        rotationSlider?.Value = degrees <= 180 ? degrees : degrees - 360;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        grip = Object.CanvasPosition - pointer.PressPosition;
        (isDragging, isLanding, Collider.Enabled) = (true, false, true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        layoutRect.CanvasPosition = pointer.Position + grip;
        layoutRect.LocalPosition = WithinReach(layoutRect.LocalPosition, layoutRect.Parent!);

        // Only the point that is held meets the bin, or a large object could not be put down anywhere near it.
        var (held, rect) = (Object.FromCanvas(pointer.Position), Object.Rect.Inflate(-ReachOfPointer));
        Collider.Margins = new(held.X - rect.Min.X, rect.Max.Y - held.Y, rect.Max.X - held.X, held.Y - rect.Min.Y);
    }

    public void OnEndDrag(PointerEvent pointer) => (isDragging, isLanding) = (false, true);

    protected override void Awake() => layoutRect = Object;

    protected override void Start() => (sizeSlider, rotationSlider) = (AdjustSlidersPosition.instance?.sliderSize, AdjustSlidersPosition.instance?.sliderRotation);

    protected override void OnDisable() => isDragging = isLanding = false;

    // The bin gets one physics step to see the object let go. At rest an object meets nothing, however it is sized or turned.
    protected override void FixedUpdate()
    {
        if (!isDragging && !isLanding && Collider.Enabled)
        {
            Collider.Enabled = false;
        }

        isLanding = false;
    }
}
