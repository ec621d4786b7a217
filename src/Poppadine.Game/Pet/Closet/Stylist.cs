using Poppadine.Game.Pet.Look;

namespace Poppadine.Game.Pet.Closet;

/// <summary>What the closet's buttons do: they keep a choice in the pet's look and show it.</summary>
public sealed class Stylist(SetOutfitOnLoad look) : Behaviour
{
    public event Action? PieceChosen;

    /// <summary>Takes off whatever would hide the piece, so that a choice can always be seen.</summary>
    public void Choose(LookCategory category, int id)
    {
        List<LookCategory> inTheWay = id == 0 ? [] : [.. Layering.Covering(category)];
        inTheWay.ForEach(other => Wear(other, 0));
        Wear(category, id);
        PieceChosen?.Invoke();
    }

    public void DyeHair(string color)
    {
        Deduze.HairColor = color;
        look.SetHairColors();
    }

    public void DyeBrows(string color)
    {
        Deduze.BrownColor = color;
        look.SetHairColors();
    }

    // On the loader's object, so that closing the closet at once does not cut the load short.
    private void Wear(LookCategory category, int id)
    {
        Deduze.SetLookID(category, id);
        look.StartRoutine(look.LoadImage(category, LookAddresses.IdText(id)));
    }
}
