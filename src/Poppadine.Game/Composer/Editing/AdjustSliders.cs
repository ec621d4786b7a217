/*
 * Ties the size and rotation sliders to the selected object and moves them between two places on
 * the screen. Size is written on every update, rotation only when its slider reports a change, and
 * neither touches anything without a selection. Drag finds the sliders through
 * AdjustSlidersPosition and sets them to an object's own values when it is shown as the selection.
 */
using Poppadine.Game.Composer.Interface;
using Poppadine.Game.Composer.Presets;

namespace Poppadine.Game.Composer.Editing;

/// <summary>Holds the selection at its slider's size.</summary>
public sealed class AdjustSizePreset(SavePresets savePresets) : Behaviour
{
    /// <summary>The size that was given last.</summary>
    public float currentValue;

    protected override void Start() => currentValue = Object.Get<Slider>().Value;

    protected override void Update()
    {
        // Because this runs on every update, a scale set elsewhere on the selection lasts only if
        // the slider is set as well. Drag.ShowAsSelection does so, or a newly selected object
        // would take on the previous one's size.
        if (savePresets.Selection is { } selection)
        {
            currentValue = Object.Get<Slider>().Value;
            selection.LocalScale = new(currentValue);
        }
    }
}

/// <summary>Turns the selection when its slider moves.</summary>
public sealed class AdjustRotationPreset(SavePresets savePresets) : Behaviour
{
    /// <summary>The angle that was given last, in degrees.</summary>
    public float currentValue;

    /// <summary>
    /// Replaces the angle instead of adding to it. Drag.ShowAsSelection gives the slider angles
    /// above 180 as negative ones, so 270 arrives as -90, which is the same turn.
    /// </summary>
    public void ChangeTheRotation(float degrees)
    {
        if (savePresets.Selection is { } selection)
        {
            currentValue = degrees;
            selection.EulerAngles = new(0, 0, degrees);
        }
    }

    protected override void Awake() => Object.Get<Slider>().Changed += ChangeTheRotation;

    protected override void Start() => currentValue = Object.Get<Slider>().Value;
}

/// <summary>Keeps the two sliders at hand while the rest of the interface is hidden.</summary>
public sealed class AdjustSlidersPosition : Behaviour
{
    public Slider sliderSize = null!;
    public Slider sliderRotation = null!;
    public SceneObject originalPlace = null!;
    public SceneObject lowerPlace = null!;
    public Vector2 positionOriginalSize;
    public Vector2 positionOriginalRotation;
    public Vector2 positionDownSize = new(-220, 210);
    public Vector2 positionDownRotation = new(220, 210);

    public static AdjustSlidersPosition? instance => InstanceOf<AdjustSlidersPosition>();

    /// <summary>
    /// Claimed in Awake because Drag reads the instance in its Start.
    /// </summary>
    protected override void Awake() => ClaimInstance(this);

    protected override void Start()
    {
        UIObjects.instance!.onHiddenUI += (_, change) => Lay(isInterfaceVisible: change.hidden);
        // Lays the sliders out once at the start, without waiting for the first event.
        Lay(isInterfaceVisible: true);
    }

    private void Lay(bool isInterfaceVisible)
    {
        Move(sliderSize, isInterfaceVisible ? positionOriginalSize : positionDownSize);
        Move(sliderRotation, isInterfaceVisible ? positionOriginalRotation : positionDownRotation);

        void Move(Slider slider, Vector2 position)
        {
            // The parent changes before the pinning, so the bottom anchor is applied with the new
            // parent already in place.
            slider.Object.SetParent(isInterfaceVisible ? originalPlace : lowerPlace);
            slider.Object.Pinned(Anchors.Bottom, position.X, position.Y);
        }
    }
}
