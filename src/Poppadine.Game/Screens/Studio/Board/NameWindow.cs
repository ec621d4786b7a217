/*
 * Builds the window that asks for the name shown on the board. The interface receives the field
 * and both status lines, and its SetPlayerName does the work for the OK button as for a submitted
 * field. This code only lays out the window and puts the reason for a failure into words.
 */
using Poppadine.Game.Board.Interface;

namespace Poppadine.Game.Screens.Studio.Board;

internal static class NameWindow
{
    public static SceneObject Build(CommunityBoardHandlerUI ui)
    {
        ui.chooseNameWindow = Window(
            "NameWindow",
            "Hello!",
            920,
            860,
            Row(-24, Face("girl", Family.Pink), Face("curly", Family.Gold), Face("boy", Family.Sky), Face("winking", Family.Mint)).At(60, 120, 800, 170),
            Paragraph("What should everyone on the board call you?", 42).At(80, 304, 760, 130),
            Field("Name", "Your name", CommunityBoardHandlerUI.LongestName).At(80, 456, 760, 120).Its(out ui.playerNameInput),
            Paragraph("The board cannot be reached right now.", 32, Family.Coral.Deep).Named("Failed").At(80, 588, 760, 84).As(out ui.namingFailed).Hidden(),
            Paragraph("Waiting for the board to answer…", 32, Theme.SoftInk).Named("Waiting").At(80, 588, 760, 84).As(out ui.namingWaits)
                .With(Motions.Pulse(0.03f, 1)).Hidden(),
            PillButton("OK", "OK", Family.Mint, ui.SetPlayerName, "check").At(250, 684, 420, 120));
        // Submitting the field takes the same path as tapping OK.
        ui.playerNameInput.Submitted += ui.SetPlayerName;
        // Replaces the default sentence of the failure line, which lies in the same place as the
        // waiting line, so only one of them should show at a time.
        ui.NamingFailed += trouble => TroubleWords.Tell(ui.namingFailed, trouble);
        return ui.chooseNameWindow;
    }

    private static SceneObject Face(string idol, Family family) => Plate(Color.White).Sized(170, 170).Holding(Portrait($"Idols/{idol}", 156, family.Light));
}
