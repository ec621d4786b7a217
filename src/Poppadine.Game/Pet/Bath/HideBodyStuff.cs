namespace Poppadine.Game.Pet.Bath;

/// <summary>Switches the bubble area, with all that is on it, and the mouth off and on.</summary>
public sealed class HideBodyStuff : Behaviour
{
    private const string Body = Landmarks.Canvas + "/BodyController";

    public void Hide() => Switch(on: false);

    public void Show() => Switch(on: true);

    private static void Switch(bool on)
    {
        Scene.Stage.Child(Body + "/BubbleSpawn").SetActive(on);
        Scene.Get<Collider>(Body + "/Mouth").Enabled = on;
    }
}
