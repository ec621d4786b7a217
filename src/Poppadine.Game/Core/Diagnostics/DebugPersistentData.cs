namespace Poppadine.Game.Core.Diagnostics;

/// <summary>A coin counter for trying out the preference store; it has nothing to do with the pet's money.</summary>
public sealed class DebugPersistentData : Behaviour
{
    private const string Key = "Coins";

    public int coins;

    public int getCoins() => coins;

    public int setCoins(int amount)
    {
        Prefs.SetInt(Key, coins = Sums.Add(coins, amount));
        return 1;
    }

    protected override void Start() => coins = Sums.Add(Prefs.GetInt(Key, coins), 10);
}

/// <summary>Shows that counter.</summary>
public sealed class UpdateCoinAmount(Label text, DebugPersistentData coinsSettler) : Behaviour
{
    protected override void FixedUpdate() => text.Text = $"{coinsSettler.coins}";
}
