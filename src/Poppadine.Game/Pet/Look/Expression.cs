namespace Poppadine.Game.Pet.Look;

/// <summary>The piece ids of a face. A feature that is left out stays as it is.</summary>
public sealed record Expression(int? Mouth = null, int? Eyes = null, int? Brows = null)
{
    public static readonly Expression EyesShut = new(Eyes: 22);
    public static readonly Expression Tired = new(Mouth: 19, Eyes: 83);
    public static readonly Expression Eating = new(Mouth: 17);
    public static readonly Expression Happy = new(Mouth: 37, Eyes: 62, Brows: 18);
    public static readonly Expression Sad = new(Mouth: 19, Eyes: 83, Brows: 16);
}
