namespace Poppadine.Game.Core.Gacha;

/// <summary>Ends the machine's animation, until the round count changes again.</summary>
public sealed class StopBallAnimation : Behaviour
{
    public void DisableTheaAnimation() => Object.Get<Animator>().Enabled = false;
}
