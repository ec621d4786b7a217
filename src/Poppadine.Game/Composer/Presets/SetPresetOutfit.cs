using System.Globalization;
using Poppadine.Game.Core.Progress;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Game.Composer.Presets;

/// <summary>Puts a saved character onto any copy of a rig.</summary>
public sealed class SetPresetOutfit(SetOutfit setOutfit) : Behaviour
{
    private static readonly NumberFormatInfo Brazilian = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };

    public static float ParseToFloat(string value) => float.Parse(value, Brazilian);

    /// <summary>The tints show at once and the pieces a frame later. A field that is no id ends the dressing there, silently.</summary>
    /// <param name="wichBodyLocal">The parent of the rig.</param>
    /// <returns>The loads that were started.</returns>
    public List<Routine> SetOutfits(SceneObject wichBodyLocal, string outfitIds, bool isBoyOrGirl)
    {
        var rigName = isBoyOrGirl ? "BodyControllerBoy" : "BodyControllerGirl";
        if ((wichBodyLocal.Find(rigName + "(Clone)") ?? wichBodyLocal.Find(rigName)) is not { } rig)
        {
            return [];
        }

        var look = CharacterLook.FromIds(outfitIds, isBoyOrGirl);
        List<Routine> loads = [];
        foreach (var piece in look.Format.Pieces)
        {
            if (look.IdOf(piece) is not { } id)
            {
                return loads;
            }

            loads.Add(StartRoutine(setOutfit.LoadImage(id, rig.Layer(piece), SetOutfit.PieceFolder(piece, id), "")));
        }

        if (look.IsComplete)
        {
            Tint(rig, look);
        }

        return loads;
    }

    /// <summary>Dresses the studio's own character, and has the worn-piece record follow.</summary>
    public void Wear(CharacterLook look) => StartRoutine(Record(SetOutfits(Scene.Stage.Child(Landmarks.Canvas), look.Joined, look.IsBoy)));

    private static IEnumerable<Wait> Record(List<Routine> loads)
    {
        yield return Wait.Until(() => loads.TrueForAll(load => load.IsDone));
        PlayerCharacter.instance!.ResetBothIDs();
    }

    private static void Tint(SceneObject rig, CharacterLook look)
    {
        foreach (var tint in look.Format.Tints)
        {
            _ = Color.TryParse(look[tint], out var color);
            if (tint == CharacterTint.Body)
            {
                rig.TintSkin(color);
            }
            else
            {
                rig.Layer(tint.CategoryOf(look.IsBoy)).Color = color;
            }
        }
    }
}
