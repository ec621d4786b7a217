using Poppadine.Game.Pet.Look;

namespace Poppadine.Game.Screens.Care;

public static class PetFigure
{
    /// <summary>The pet as it is dressed at the moment it is shown, on the rig's sheet. It turns and grows about its soles.</summary>
    public static SceneObject Build(float height)
    {
        var layers = Enum.GetValues<LookCategory>().Except([LookCategory.Deco]).ToDictionary(category => category, _ => new Image());
        return new SceneObject("Pet", layers.Select(layer => Group(layer.Key.ToString()).With(layer.Value)))
            .With(new LookLayers(layers))
            .Sized(height * 720 / 1040, height)
            .Set(figure => figure.Pivot = new(0.5f, 0.04f));
    }
}
