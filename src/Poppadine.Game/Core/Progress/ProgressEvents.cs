/*
 * Holds the data that PlayerCharacter's events hand to their listeners.
 */
namespace Poppadine.Game.Core.Progress;

public sealed class onRowsChanged : EventArgs
{
    /// <summary>
    /// The total after the change, not the amount added.
    /// </summary>
    public int currentAmmount;
}

public sealed class onDayPassed : EventArgs
{
    public bool dayPassed;
}

public sealed class onDailyADRowAmmountChanged : EventArgs
{
    public bool changed;
}
