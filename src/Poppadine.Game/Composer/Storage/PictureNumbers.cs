namespace Poppadine.Game.Composer.Storage;

/// <summary>The numbers that picture files carry in their names.</summary>
public static class PictureNumbers
{
    // A counter holds one more than the number of the last picture, and has to fit too.
    private const int Last = int.MaxValue - 1;

    /// <summary>The first number from <paramref name="from"/> on that no file holds; past the largest the search goes on from 0.</summary>
    /// <exception cref="IOException">Every number is in use.</exception>
    public static int FirstFree(int from, Func<int, bool> isTaken)
    {
        var number = Math.Clamp(from, 0, Last);
        for (var tried = 0L; tried <= Last; tried++, number = number == Last ? 0 : number + 1)
        {
            if (!isTaken(number))
            {
                return number;
            }
        }

        throw new IOException("Every number that a picture can carry is in use.");
    }

    /// <summary>The counter after a picture of that number, which never wraps.</summary>
    public static int After(int number) => Math.Min(number, Last) + 1;
}
