namespace Poppadine.Game.Core.Catalogue;

/// <summary>The genders as the pool and the catalogue's events spell them.</summary>
public static class Genders
{
    public const string Boy = "boy";
    public const string Girl = "girl";

    public static string Of(Category category) => category.IsBoy ? Boy : Girl;

    /// <summary>An empty gender stands for the boy; any other spelling names no category.</summary>
    public static Category? FindCategory(string name, string gender) => gender is Boy or Girl or "" ? Categories.Find(name, gender != Girl) : null;
}
