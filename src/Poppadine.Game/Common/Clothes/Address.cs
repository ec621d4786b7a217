using System.Globalization;

namespace Poppadine.Game.Common;

/// <summary>How a piece's id becomes the address of its sprite, and a sprite's name its id.</summary>
public static class Address
{
    /// <summary>Puts one "/" between two parts, unless the first already ends with it.</summary>
    public static string Join(params IEnumerable<string> parts) => parts.Aggregate((path, part) => path.EndsWith('/') ? path + part : $"{path}/{part}");

    public static string Item(string folder, int id) => Join(folder, string.Create(CultureInfo.InvariantCulture, $"{id}.png"));

    /// <summary>The skin that a piece shows, which takes the character's tone.</summary>
    public static string SecondLayer(string folder, int id) => Join(folder, string.Create(CultureInfo.InvariantCulture, $"{id}_1.png"));

    /// <summary>The id of the piece on an image: 0 for nothing worn, null for no sprite or one that is no piece.</summary>
    public static int? IdOn(Image? image) => int.TryParse(image?.Sprite?.Name, CultureInfo.InvariantCulture, out var id) ? id : null;
}
