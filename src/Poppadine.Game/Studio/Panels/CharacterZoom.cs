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

    private bool isMoving;
    private float time;
    private Vector2 velocity = new(0.5f);

    public bool isZoomed { get; private set; }

    public void DoZoom() => isMoving = true;

    protected override void Update()
    {
        if (!isMoving)
        {
            return;
        }

        time += Time.Delta * Pace;
        Step(boyBody, BoysHeight);
        Step(girlBody, GirlsHeight);
        if (HasArrived(boyBody) || HasArrived(girlBody))
        {
            Land(boyBody, BoysHeight);
            Land(girlBody, GirlsHeight);
            (isMoving, isZoomed, time) = (false, !isZoomed, 0);
        }
    }

    private bool HasArrived(SceneObject body) => isZoomed ? body.LocalScale.X <= 1 : body.LocalScale.X >= zoomInSize;

    private void Step(SceneObject body, float restingHeight)
    {
        var scale = body.LocalScale.AsVector2();
        MoveTowardsGoal(body, restingHeight, share: 1 - MathF.Pow(1 - Math.Min(time, 1), Time.Delta * UsualFrameRate));
        body.LocalScale = new(Ease.SmoothDamp(scale, scale + new Vector2(isZoomed ? -1 : 1), ref velocity, SmoothTime, Time.Delta), 0);
    }

    // The scale ends a zoom; a body left where it then happened to be would stand above or below the floor.
    private void Land(SceneObject body, float restingHeight)
    {
        MoveTowardsGoal(body, restingHeight, share: 1);
        body.LocalScale = new(new Vector2(isZoomed ? 1 : zoomInSize), 0);
    }

    private void MoveTowardsGoal(SceneObject body, float restingHeight, float share) =>
        body.AnchoredPosition = body.AnchoredPosition with { Y = float.Lerp(body.AnchoredPosition.Y, isZoomed ? restingHeight : ZoomedHeight, share) };
}
