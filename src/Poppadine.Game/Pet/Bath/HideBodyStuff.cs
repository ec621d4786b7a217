namespace Poppadine.Game.Pet.Bath;

/// <summary>Switches the bubble area, with all that is on it, and the mouth off and on.</summary>
public sealed class HideBodyStuff : Behaviour
{
    private const string Body = Landmarks.Canvas + "/BodyController";

    public SceneObject? bubbleSpawnBody;
    public SceneObject? mouthCollider;

    public void Hide() => Switch(on: false);

    public void Show() => Switch(on: true);

    private void Switch(bool on)
    {
        (bubbleSpawnBody, mouthCollider) = (Scene.Stage.Child(Body + "/BubbleSpawn"), Scene.Stage.Child(Body + "/Mouth"));
        bubbleSpawnBody.SetActive(on);
        mouthCollider.Get<Collider>().Enabled = on;
    }
}
