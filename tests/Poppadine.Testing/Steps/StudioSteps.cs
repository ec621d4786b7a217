using Poppadine.Game.Common;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Testing;

public static class StudioSteps
{
    extension(Player player)
    {
        public SetOutfit Outfit => player.Game.Scene.Get<SetOutfit>(Landmarks.Managers);

        /// <summary>Starts the game in the studio, ready to dress.</summary>
        public static Player InStudio(bool asBoy = true, Device? device = null, IStage? stage = null)
        {
            var started = new Player(SceneNames.Studio, device, stage);
            started.EnterStudio(asBoy);
            return started;
        }

        /// <summary>Gets past all that greets a player there: the loading cover, the help window and the choice of idol.</summary>
        public void EnterStudio(bool asBoy = true)
        {
            player.WaitForLoading();
            if (player.Sees("Help/Close"))
            {
                player.CloseWindow("Help/Close");
            }

            if (player.Sees("ChooseIdol"))
            {
                player.Tap(asBoy ? "ChooseIdol/Boy" : "ChooseIdol/Girl");
            }
        }

        /// <summary>Taps a button and waits until its window has gone.</summary>
        public void CloseWindow(string button)
        {
            player.Tap(button);
            player.WaitUntil(() => !player.Sees(button));
        }
    }
}
