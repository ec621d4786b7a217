namespace Poppadine.Game.Composer.Editing;

/// <summary>The parts of a placed speech balloon.</summary>
public static class SpeechBalloon
{
    public const string Picture = "SpeechBalloonImage";

    public static bool IsOne(SceneObject placed) => placed.Name.Contains("Speech");

    public static Label TextOf(SceneObject balloon) => balloon.Child("Text").Get<Label>();

    /// <summary>None for any other object.</summary>
    public static SceneObject[] ButtonsOf(SceneObject? placed) => placed is not null && IsOne(placed) ? [placed.Child("Flip"), placed.Child("ChangeText")] : [];

    public static void ShowButtons(SceneObject? placed, bool shown) => Array.ForEach(ButtonsOf(placed), button => button.SetActive(shown));

    /// <summary>Gives the picture its stored angles. The turn goes to the whole balloon, so that the text follows it; a flip does not.</summary>
    public static void Turn(SceneObject balloon, Vector3 pictureAngles)
    {
        var (radians, picture) = (Vector3.DegreesToRadians(pictureAngles), balloon.Child(Picture));
        var isMirrored = MathF.Cos(radians.X) * MathF.Cos(radians.Y) < 0;
        balloon.EulerAngles = new(0, 0, isMirrored ? -pictureAngles.Z : pictureAngles.Z);
        picture.EulerAngles = pictureAngles;
    }
}
