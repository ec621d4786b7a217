namespace Poppadine.Game.Core.Effects;

/// <summary>Scales a window in when it is shown, and out before it is hidden.</summary>
public sealed class AnimateWindow : Behaviour
{
    public Button? closeButton;
    public SceneObject objectToAnimate = null!;

    /// <summary>Without one the object only pops in, as a wardrobe button does, and Escape leaves it alone.</summary>
    public SceneObject? windowToHide;

    /// <summary>The smoothing time, in seconds.</summary>
    public float speed = 0.35f;
    public bool muteAudio;

    private bool animateIn;
    private bool animateOut;
    private bool closing;
    private Vector2 velocity = new(0.5f);
    private AudioSource? audioOpenWindow;

    /// <summary>The window was asked to close, by whichever means.</summary>
    public event Action? Closing;

    /// <summary>The window has scaled out and is hidden.</summary>
    public event Action? Closed;

    public void OpenWindow()
    {
        objectToAnimate.LocalScale = Vector3.Zero;
        objectToAnimate.HitArea = HitArea.Automatic;

        // A window shown again while it was scaling out stays open, instead of being hidden when that scale-out ends.
        (animateIn, animateOut, closing) = (true, false, false);
        if (!muteAudio)
        {
            audioOpenWindow?.Play();
        }
    }

    public void CloseWindow()
    {
        if (closing)
        {
            return;
        }

        // Its buttons take no second tap on the way out.
        objectToAnimate.LocalScale = new(1, 1, 0);
        objectToAnimate.HitArea = HitArea.None;
        animateOut = closing = true;
        Closing?.Invoke();
    }

    protected override void OnEnable()
    {
        audioOpenWindow = Scene.Find(Landmarks.OpenWindowPath)?.TryGet<AudioSource>();
        OpenWindow();
        closeButton?.Tapped += CloseWindow;
    }

    protected override void OnDisable() => closeButton?.Tapped -= CloseWindow;

    protected override void Update()
    {
        if (animateIn)
        {
            animateIn = MoveScale(step: 1);
        }
        else if (animateOut && !MoveScale(step: -1))
        {
            animateOut = false;
            windowToHide?.Hide();
            Closed?.Invoke();
        }
    }

    // Late, so that an advertisement in front of the window can take the key first.
    protected override void LateUpdate()
    {
        if (windowToHide is not null && Input.WentDown(Key.Escape) && !IsCoveredByAnother())
        {
            CloseWindow();
        }
    }

    // Only the window in front takes Escape: one press closes the window the player sees, not every window beneath it as well.
    private bool IsCoveredByAnother() =>
        Scene.Stage.All<AnimateWindow>().Last(window => window is { IsRunning: true, windowToHide: not null }) != this;

    // The target stays a whole unit ahead, so the scale gathers speed until it reaches its end. False once it has.
    private bool MoveScale(float step)
    {
        var scale = objectToAnimate.LocalScale.AsVector2();
        var end = step > 0 ? 1 : 0;
        if (scale.X == end)
        {
            return false;
        }

        var next = Ease.SmoothDamp(scale, scale + new Vector2(step), ref velocity, speed, Time.Delta);
        objectToAnimate.LocalScale = new(Vector2.Clamp(next, Vector2.Zero, Vector2.One), 0);
        return true;
    }
}
