namespace Poppadine.Game.Studio.Panels;

/// <summary>Zooms both characters in on their faces, and out again. A zoom cannot be turned round halfway.</summary>
public sealed class CharacterZoom(SceneObject boyBody, SceneObject girlBody) : Behaviour
{
    public const float zoomInSize = 2;

    // The heights of a body's pivot above its anchor.
    public const float BoysHeight = 323;
    public const float GirlsHeight = 186;
    public const float ZoomedHeight = -300;

    private const float Pace = 0.7f;
    private const float SmoothTime = 0.35f;
    private const float UsualFrameRate = 60;

    private bool zoomIn;
    private bool zoomOut;
    private float time;
    private Vector2 velocity = new(0.5f);

    public bool isZoomed { get; private set; }

    public void DoZoom() => (zoomIn, zoomOut) = (!isZoomed, isZoomed);

    protected override void Update()
    {
        var dt = Time.Delta;
        if (!zoomIn && !zoomOut)
        {
            return;
        }

        time += dt * Pace;
        if (zoomIn ? Math.Max(boyBody.LocalScale.X, girlBody.LocalScale.X) >= zoomInSize : Math.Min(boyBody.LocalScale.X, girlBody.LocalScale.X) <= 1)
        {
            End();
            return;
        }

        // The share of the way for a frame of a sixtieth of a second, compounded over a frame of any other length, so that the
        // bodies come back to their floor at any frame rate.
        var share = 1 - MathF.Pow(1 - Math.Clamp(time, 0, 1), dt * UsualFrameRate);
        MoveTowards(boyBody, zoomIn ? ZoomedHeight : BoysHeight, share);
        MoveTowards(girlBody, zoomIn ? ZoomedHeight : GirlsHeight, share);
        Grow(boyBody, step: zoomIn ? 1 : -1, dt);
        Grow(girlBody, step: zoomIn ? 1 : -1, dt);
    }

    // Where the scale ends a zoom, the bodies stay at the heights they have reached by then.
    private void End()
    {
        var size = zoomIn ? zoomInSize : 1;
        boyBody.LocalScale = girlBody.LocalScale = new(size, size, 0);
        (isZoomed, zoomIn, zoomOut, time) = (zoomIn, false, false, 0);
    }

    private static void MoveTowards(SceneObject body, float height, float share) =>
        body.AnchoredPosition = body.AnchoredPosition with { Y = body.AnchoredPosition.Y + ((height - body.AnchoredPosition.Y) * share) };

    // The goal keeps a whole unit ahead of the scale, so the scale gathers speed until the zoom ends.
    private void Grow(SceneObject body, float step, float dt)
    {
        var scale = body.LocalScale.AsVector2();
        body.LocalScale = new(Ease.SmoothDamp(scale, scale + new Vector2(step), ref velocity, SmoothTime, dt), 0);
    }
}
