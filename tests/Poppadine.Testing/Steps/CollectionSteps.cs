using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Core.Progress;

namespace Poppadine.Testing;

public static class CollectionSteps
{
    extension(Player player)
    {
        public OutfitsHandler Catalogue => player.Game.Scene.Get<OutfitsHandler>(Landmarks.Managers);

        public PlayerCharacter Progress => player.Game.Scene.Get<PlayerCharacter>(Landmarks.Managers);

        /// <summary>Sits through the rewarded video that has just been asked for.</summary>
        public void WatchVideo()
        {
            player.WaitUntil(() => player.Sees("Advertisements/Video"), atMostSeconds: 2);
            player.WaitUntil(() => !player.Sees("Advertisements/Video"));
        }

        public void CloseInterstitial()
        {
            player.WaitUntil(() => player.Sees("Interstitial/Close"));
            player.Tap("Interstitial/Close");
        }

        public void OpenGacha() => player.Tap("SideMenu/Gacha");

        /// <summary>Taps the open gacha window's button as soon as the machine stands still.</summary>
        public void TapDraw()
        {
            player.WaitUntil(() => player.Find("Gacha/Draw").Get<Button>().Interactable);
            player.Tap("Gacha/Draw");
        }

        /// <summary>Spends a round in the open gacha window, and closes the window of an outfit that this completes.</summary>
        public void DrawPiece()
        {
            player.TapDraw();
            if (player.Sees("OutfitUnlocked"))
            {
                player.CloseWindow("OutfitUnlocked/OK");
            }
        }
    }
}
