namespace Poppadine.Game.Pet.Look;

/// <summary>The layers of the pet's look, back to front. "Brown" is the eyebrows, "Makeup" the cheeks.</summary>
public enum LookCategory
{
    Background,
    HairBack,
    HairDeco,
    BackAcc,
    Body,
    Shirt,
    Shoes,
    Pants,
    Skirt,
    Coat,
    Outfit,
    Jumpsuit,
    Pajamas,
    Scarf,
    Ears,
    Makeup,
    Eyes,
    Mouth,
    Face,
    Glasses,
    Hair,
    Brown,
    Hat,
    Deco,
}
