namespace Poppadine.Game.Pet;

// The flags through which the loading screen, the save and the scene change tell the pet when to run its load step.
public sealed partial class Deduze
{
    /// <summary>A pet has woken since the title was last shown.</summary>
    public static ref bool isCare => ref Flags.IsCare;

    public static ref bool alreadyLoadedTheGame => ref Flags.AlreadyLoadedTheGame;

    public static ref bool itsReady => ref Flags.ItsReady;

    /// <summary>The load step has run in this visit.</summary>
    public static ref bool isExecuteOnce => ref Flags.IsExecuteOnce;

    public static ref bool theGameIsLoaded => ref Flags.TheGameIsLoaded;

    /// <summary>The hours away that the last load step measured.</summary>
    public static ref float timePassed => ref Flags.TimePassed;

    private static Readiness Flags => App.Shared<Readiness>();

    private sealed class Readiness
    {
        public bool IsCare;
        public bool AlreadyLoadedTheGame;
        public bool ItsReady;
        public bool IsExecuteOnce;
        public bool TheGameIsLoaded;
        public float TimePassed;
    }
}
