/*
 * Holds the names of the scenes as constants with one spelling.
 */
namespace Poppadine.Game.Common;

public static class SceneNames
{
    public const string Play = "Play";
    public const string Studio = "Studio";
    public const string Care = "Care";
}
