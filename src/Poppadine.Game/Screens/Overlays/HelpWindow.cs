/*
 * Builds the help window and hands its parts to a TutorialWindow, which holds the pages, the two
 * buttons, the page numbers and the current index. Page turns each HelpPage into a heading and a
 * column of lines, as Line or TallLine depending on the height. The highlighted number is not set
 * here but follows the index.
 */
using Poppadine.Game.Pet.Help;

namespace Poppadine.Game.Screens.Overlays;

/// <summary>Six pages on how to play, each line beside its picture.</summary>
public static class HelpWindow
{
    private const float PageHeight = 1000;
    private const float Gap = 16;

    /// <param name="window">What a help button shows.</param>
    public static SceneObject Build(out SceneObject window)
    {
        var help = new TutorialWindow();
        // Filled before the window is built, because the content below places these same objects
        // and makes one number for each.
        help.tutorialScreens = [.. HelpPages.All.Select(Page)];
        window = help.tutorialWindowObject = Window(
            "Help",
            TextKey.tutorialText_Title,
            960,
            1380,
            [
                .. help.tutorialScreens,
                RoundButton("Previous", "left", Family.Lilac).Its(out help.returnButton).At(48, 1228),
                Plate(Family.Lilac.Deep).Named("Numbers").At(216, 1240, 528, 88)
                    .Holding(Row(8, help.tutorialScreens.Select((_, index) => Number(help, index))).Fill()),
                RoundButton("Next", "right", Family.Pink).Its(out help.advanceButton).At(808, 1228),
            ]);
        // The component sits on this outer group, which is not hidden when the window is.
        return Group("HelpWindow", window).With(help);
    }

    private static SceneObject Page(HelpPage page, int index)
    {
        // Shares the page among its lines with a gap between them, not after the last: four lines
        // get 1016 / 4 - 16 = 238, and 4 * 238 + 3 * 16 is 1000 again.
        var height = ((PageHeight + Gap) / page.Lines.Length) - Gap;
        return Group(
            $"Page{index + 1}",
            Heading(page.Title, 52, Theme.PinkTag).At(48, 108, 864, 76),
            Column(Gap, page.Lines.Select(line => height > 300 ? TallLine(line, height) : Line(line, height))).At(48, 200, 864, PageHeight));
    }

    private static SceneObject Line(HelpLine line, float height) =>
        Well("Line", Framed(line).Pinned(Anchors.Left, 156), Paragraph(line.Text, 38, align: TextAlign.Left).Fill(new Margins(324, 16, 24, 16)))
            .Sized(864, height);

    /// <summary>
    /// The frame is pinned by its centre: scaled to about 275 high and set 164 down, it ends near
    /// 302, above the text at 316.
    /// </summary>
    private static SceneObject TallLine(HelpLine line, float height) =>
        Well("Line", Framed(line).Scaled(1.35f).Pinned(Anchors.Top, 0, -164), Paragraph(line.Text, 38).Fill(new Margins(40, 316, 40, 16)))
            .Sized(864, height);

    private static SceneObject Framed(HelpLine line) => Plate(Color.White, 24).Sized(280, 204).Clipped(24).Holding(line.Picture);

    private static SceneObject Number(TutorialWindow help, int index)
    {
        var number = Heading(Wording.Fixed($"{index + 1}"), 42).Fill().Its<Label>(out var label);
        // The labels have to be added in page order, once for each page, so that a label's place
        // in the list matches its page.
        help.pageNumbers.Add(label);
        return new SceneObject($"Number{index + 1}", Plate(Theme.PinkTag).Named("Chosen").Fill(), number)
            .Sized(72, 72)
            .With(new ChosenWhile(() => help.currentIndex == index));
    }
}
