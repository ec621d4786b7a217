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

    /// <summary>The object dressed last.</summary>
    public SceneObject? wichBody;

    /// <summary>The gender of the last dressing, true for a boy.</summary>
    public bool isBoyOrGirlLocal;

    /// <summary>The skin shows at once, the pieces a frame later and the hair and the brows after a moment. A field that is no id ends the dressing there, silently.</summary>
    /// <param name="wichBodyLocal">The parent of the rig.</param>
    /// <param name="maleBodyIds">The outfit-id string read for a boy.</param>
    /// <param name="femaleBodyIds">The outfit-id string read for a girl.</param>
    /// <returns>The loads that were started.</returns>
    public List<Routine> SetOutfits(SceneObject wichBodyLocal, string maleBodyIds, string femaleBodyIds, bool isBoyOrGirl)
    {
        (wichBody, isBoyOrGirlLocal) = (wichBodyLocal, isBoyOrGirl);
        if (Rig is not { } rig)
        {
            return [];
        }

        var look = CharacterLook.FromIds(isBoyOrGirl ? maleBodyIds : femaleBodyIds, isBoyOrGirl);
        List<Routine> loads = [];
        foreach (var piece in look.Format.Pieces)
        {
            if (look.IdOf(piece) is not { } id)
            {
                return loads;
            }

            var folder = piece.List == outfitType.girlShirt && id == SetOutfit.GirlsUndershirt ? SetOutfit.ExtrasFolder : GetDefaultOutfitPath(piece.Folder);
            loads.Add(StartRoutine(setOutfit.LoadImage(id, rig.Layer(piece), folder, "")));
        }

        if (look.Format.Tints.SkipLast(1).All(look.Carries))
        {
            StartRoutine(SetOutfit.SetHairColors(
                Showing(CharacterTint.Hair), Showing(CharacterTint.BackHair), Showing(CharacterTint.MiddleHair), Showing(CharacterTint.HairDeco), Showing(CharacterTint.Brow),
                look[CharacterTint.Hair], look[CharacterTint.BackHair], look[CharacterTint.MiddleHair], look[CharacterTint.HairDeco], look[CharacterTint.Brow]));
        }

        if (look.Carries(CharacterTint.Body))
        {
            _ = Color.TryParse(look[CharacterTint.Body], out var skin);
            rig.TintSkin(skin);
        }

        return loads;

        Image? Showing(CharacterTint tint) => look.Format.Tints.Contains(tint) ? rig.Layer(tint.CategoryOf(isBoyOrGirl)) : null;
    }

    /// <summary>The layer of that name on the rig dressed last.</summary>
    public Image? GetTransformImage(string piece) => Rig?.Find(piece)?.TryGet<Image>();

    /// <summary>The piece folder of the gender dressed last.</summary>
    public string GetDefaultOutfitPath(string piece) => Address.Join(isBoyOrGirlLocal ? SetOutfit.boyFullPath : SetOutfit.girlFullPath, piece, "");

    /// <summary>Dresses the studio's own character, and has the worn-piece record follow.</summary>
    public void Wear(CharacterLook look) => Wear(Scene.Stage.Child(Landmarks.Canvas), look.Joined, look.Joined, look.IsBoy);

    /// <inheritdoc cref="SetOutfits"/>
    public void Wear(SceneObject body, string maleBodyIds, string femaleBodyIds, bool isBoyOrGirl) =>
        StartRoutine(Record(SetOutfits(body, maleBodyIds, femaleBodyIds, isBoyOrGirl)));

    // Otherwise the layering rules would bring back pieces of the look worn before.
    private static IEnumerable<Wait> Record(List<Routine> loads)
    {
        yield return Wait.Until(() => loads.TrueForAll(load => load.IsDone));
        PlayerCharacter.instance!.ResetBothIDs();
    }

    // The copy that was made of the template, or else the template itself.
    private SceneObject? Rig
    {
        get
        {
            var rigName = isBoyOrGirlLocal ? "BodyControllerBoy" : "BodyControllerGirl";
            return wichBody?.Find(rigName + "(Clone)") ?? wichBody?.Find(rigName);
        }
    }
}
