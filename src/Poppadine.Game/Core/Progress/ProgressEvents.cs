namespace Poppadine.Game.Core.Progress;

public sealed class onRowsChanged : EventArgs
{
    public int currentAmmount;
}

public sealed class onDailyADRowAmmountChanged : EventArgs
{
    public bool changed;
}
