namespace Poppadine.Game.Core.Modes;

/// <summary>Holds the studio's mode, and tells listeners whenever it is set, also to what it was.</summary>
public sealed class GameStateHandler : Behaviour
{
    private GameState state = GameState.Dressing;

    public event EventHandler? onGameStateChanged;

    public enum GameState
    {
        Dressing,
        SaveCharacter,
        SceneCreation,
    }

    public static GameStateHandler? instance => InstanceOf<GameStateHandler>();

    public GameState GetGameState() => state;

    public void SetState(GameState state)
    {
        this.state = Enum.IsDefined(state) ? state : this.state;
        onGameStateChanged?.Invoke(this, EventArgs.Empty);
    }

    protected override void Awake() => ClaimInstance(this);
}
