namespace Poppadine.Game.Core.Diagnostics;

/// <summary>Slides an object to the left and holds it there, to try an interpolation by eye. It stands in no scene.</summary>
public sealed class LerpTest(SceneObject teste) : Behaviour
{
    private const float Seconds = 1.25f;
    private const float Distance = 222;
    private const float Height = -241;

    private float startX;
    private float elapsed;

    protected override void Start() => startX = teste.LocalPosition.X;

    protected override void Update()
    {
        teste.LocalPosition = new(startX - (Distance * Ease.Within(elapsed, 0, Seconds)), Height, 0);
        elapsed += Time.Delta;
    }
}
