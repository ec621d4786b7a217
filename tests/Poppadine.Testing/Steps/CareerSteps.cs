namespace Poppadine.Testing;

public static class CareerSteps
{
    extension(Player player)
    {
        /// <param name="career">"Actor", "Model" or "Singer".</param>
        public void OpenCareer(string career)
        {
            player.Tap("TudoDentro/Jobs");
            player.Tap($"Careers/{career}");
        }

        /// <summary>Leaves the career's panel open, with its countdown.</summary>
        public void SendToWork(string career, int hours)
        {
            player.OpenCareer(career);
            player.Tap("Job/Dropdown");
            player.Tap($"Job/Option{hours - 1}");
            player.Tap("Job/ConfirmJob");
        }

        /// <summary>Closes the open job panel and opens the career again, which pays a job whose time has run out.</summary>
        public void ReopenCareer(string career)
        {
            player.CloseWindow("Job/Close");
            player.OpenCareer(career);
        }
    }
}
