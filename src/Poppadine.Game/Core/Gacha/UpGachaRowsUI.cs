using Poppadine.Game.Core.Progress;

namespace Poppadine.Game.Core.Gacha;

/// <summary>Shows the round count as it is when the label appears.</summary>
public class UpGachaRowsUI(PlayerCharacter player, Label rowsAmmount) : Behaviour
{
    protected PlayerCharacter playerCharacter => player;

    protected void ShowCount() => rowsAmmount.Text = $"{player.GetGachaRounds()}";

    protected override void OnEnable() => ShowCount();
}

/// <summary>Also follows later changes, and keeps out of sight while there is no round to spend.</summary>
public sealed class RoundsBadge(PlayerCharacter player, Label rowsAmmount) : UpGachaRowsUI(player, rowsAmmount)
{
    protected override void Start()
    {
        playerCharacter.onRowsChangedEvent += (_, _) => Refresh();
        Refresh();
    }

    private void Refresh()
    {
        ShowCount();
        Object.Opacity = playerCharacter.GetGachaRounds() > 0 ? 1 : 0;
    }
}
