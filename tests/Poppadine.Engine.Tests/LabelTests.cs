/*
 * Judges labels by the pixels they leave on a rendered screen, together with the fitted size and
 * width they report. Each test places a label, draws the screen through PixelsThat and looks at
 * the points whose colour passes a test; the background is black, so any other colour counts as
 * ink.
 */
using SkiaSharp;

namespace Poppadine.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// The same long sentence shrinks on one line but keeps its size when wrapped. A word without a
    /// break must shrink even with wrapping on, and 300 lines are too many for shrinking alone.
    /// </summary>
    [Theory]
    [InlineData("Hello", false, 1, false, false)]
    [InlineData("Hello there, my dear friend", false, 1, true, false)]
    [InlineData("Hello there, my dear friend", true, 1, false, false)]
    [InlineData("きょうはとてもいいてんきですね", true, 1, false, false)]
    [InlineData("안녕하세요 만나서 반가워요", true, 1, false, false)]
    [InlineData("Unbreakable", true, 4, true, false)]
    [InlineData("On and on\n", true, 300, true, true)]
    public void A_label_wraps_or_shrinks_to_stay_in_its_rectangle_and_is_cut_short_only_as_a_last_resort(
        string text, bool wraps, int times, bool shrinks, bool isCutShort)
    {
        var label = new Label(string.Concat(Enumerable.Repeat(text, times))) { FontSize = 40, Wraps = wraps };
        Place(new SceneObject("label").At(100, 100, 300, 150).With(label));

        Assert.Equal((shrinks, isCutShort), (label.FittedSize < 40, label.IsCutShort));
        var ink = PixelsThat(color => color != SKColors.Black);
        Assert.NotEmpty(ink);
        // The screen is half the canvas's size, so the label's rectangle is 50, 50, 150, 75 here.
        // The bounds allow 2 pixels more at the sides and 4 above and below.
        Assert.All(ink, point => Assert.True(SKRectI.Create(48, 46, 154, 83).Contains(point), $"There is ink at {point}."));
    }

    [Fact]
    public void Japanese_breaks_between_phrases_rather_than_inside_a_word()
    {
        var label = new Label("きょうは いいてんき") { FontSize = 40, Wraps = true };
        Place(new SceneObject("label").At(100, 100, 300, 150).With(label));
        var wrapped = PixelsThat(color => color != SKColors.Black);

        label.Text = "きょうは\nいいてんき";

        // Wrapping must give the same ink as a line break put by hand between the phrases.
        Assert.Equal(PixelsThat(color => color != SKColors.Black), wrapped);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_rich_label_obeys_tags(bool isRich)
    {
        var bare = Place(new Label("Hi"));
        var tagged = Place(new Label("<color=#FF0000>Hi</color>") { IsRich = isRich });

        // The widths agree only if the tags take up no room; a plain label shows them as text and
        // grows wider.
        Assert.Equal(isRich, tagged.PreferredWidth == bare.PreferredWidth);
        Assert.Equal(isRich, PixelsThat(color => color.Red > color.Green + 100).Count > 0);
    }

    [Theory]
    [InlineData("<")]
    [InlineData("<>")]
    [InlineData("<color=#nonsense>a")]
    [InlineData("\u200D\uFE0Fa\u0000")]
    public void Broken_markup_and_invisible_characters_do_not_keep_the_rest_from_being_drawn(string text)
    {
        Place(new Label(text) { IsRich = true });

        Assert.NotEmpty(PixelsThat(color => color != SKColors.Black));
    }

    private List<SKPointI> PixelsThat(Func<SKColor, bool> test)
    {
        using var screen = Player.Picture();
        // Pixels come row by row, 540 to a row: index 541 is the point (1, 1).
        return [.. screen.Pixels.Index().Where(pixel => test(pixel.Item)).Select(pixel => new SKPointI(pixel.Index % 540, pixel.Index / 540))];
    }
}
