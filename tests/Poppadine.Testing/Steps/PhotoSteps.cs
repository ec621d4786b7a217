using Poppadine.Game.Composer.Gallery;

namespace Poppadine.Testing;

public static class PhotoSteps
{
    extension(Player player)
    {
        public List<ShowScreenShotCell> GalleryCells => [.. player.Find("Gallery/Shots").All<ShowScreenShotCell>()];

        public string ShotPath(int number) => player.Device.PathOf(Path.Join("ScreenShots", $"ScreenShot{number}.png"));

        /// <summary>Taps the photo button, looks at the preview and closes it.</summary>
        public void TakePhoto()
        {
            player.Tap("Photo");
            player.WaitUntil(() => player.Sees("Preview/Holder"));
            player.ClosePhotoWindow("Preview");
        }

        public void ClosePhotoWindow(string name) => player.CloseWindow($"Photos/{name}/Close");

        public void OpenGallery()
        {
            player.Tap("SideMenu/Gallery");
            player.WaitForGallery();
        }

        /// <summary>Turns the wheel to the end of the cells that are there, and waits for those that this brings.</summary>
        public void ScrollGalleryToItsEnd()
        {
            player.MoveTo(player.Find("Gallery/Shots").CanvasBounds.Centre);
            player.TurnWheel(-1000);
            player.Wait(0.7f);
            player.WaitForGallery();
        }

        private void WaitForGallery()
        {
            var gallery = player.The<ShowGallery>();
            player.WaitUntil(() => !gallery.isCRRunning, atMostSeconds: 60);
        }
    }
}
