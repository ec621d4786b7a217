namespace Poppadine.Game.Common;

/// <summary>Money, rounds, pieces and experience only ever grow so far: at either end of their range they stop instead of wrapping.</summary>
public static class Sums
{
    public static int Capped(long sum) => int.CreateSaturating(sum);

    public static int Add(int total, long amount) => Capped(total + amount);
}
