using System.Text.RegularExpressions;
using Poppadine.Game.Core.Effects;
using Poppadine.Game.Core.Prompts;

namespace Poppadine.Game.Screens.Overlays;

/// <summary>
/// Opens the game's outside addresses, and tells the player when nothing on this computer opens one. The privacy
/// policy comes with the game, so it is then shown in a window of its own.
/// </summary>
public sealed partial class Links
{
    private const float Width = 940;
    private const float TextWidth = 820;
    private const float ParagraphGap = 24;
    private const float PageTop = 184;
    private const float UnderThePage = 172;

    // The size of the help's text, which stays readable in the smallest window; a page longer than the screen scrolls.
    private const float TextSize = 38;
    private const float MostHeight = 1640;

    private Links(SceneObject notOpened, SceneObject policy) =>
        (NotOpened, Policy, Windows) = (notOpened, policy, Group("Links", notOpened, policy));

    /// <summary>To be added over the scene's other windows, since a link may stand in one.</summary>
    public SceneObject Windows { get; }

    public SceneObject NotOpened { get; }

    public SceneObject Policy { get; }

    public static Links Build() => new(
        Notice("LinkNotOpened", "Illustrations/globe-with-meridians", "This link could not be opened: this computer has no browser or app that takes it."),
        PolicyWindow());

    // Told on screen, since a link button that nothing on this computer can follow would otherwise seem not to work.
    public void Open(string address)
    {
        if (!OpenLink.OpenTheLink(address))
        {
            NotOpened.Show();
        }
    }

    // The policy comes with the game, so it is shown in a window of its own where no browser takes its address.
    public void OpenPrivacyPolicy()
    {
        if (!SocialMedia.OpenPolitics(GameSettings.Current.PrivacyPolicy!))
        {
            Policy.Show();
        }
    }

    /// <summary>The paragraphs of the page that comes with the game, in their English; the word tables translate each.</summary>
    public static List<string> PolicyParagraphs() =>
        [.. ParagraphPattern().Matches(Application.Current.Assets.Text("Texts/privacy.html"))
            .Select(paragraph => Whitespace().Replace(paragraph.Groups[1].Value, " ").Trim())];

    private static SceneObject PolicyWindow()
    {
        var paragraphs = PolicyParagraphs().ConvertAll(english =>
            Paragraph(english, TextSize, align: TextAlign.Left).Styled(label => label.StartsAtTop = true).Sized(TextWidth, 0).With(new TallAsItsText()));
        var side = (Width - 72 - TextWidth) / 2;
        var column = ScrollColumn("Column", TextWidth, out var page, ParagraphGap).Fill(new Margins(side, ParagraphGap, 0, ParagraphGap));
        page.Holding(paragraphs);
        var window = Window(
            "PrivacyPolicy",
            TextKey.privacyPolicie_TEXT,
            Width,
            0,
            Text("No browser could open the page, so here it is.", 34, Theme.SoftInk).At(60, 114, TextWidth, 56),
            Well("Page", column).Fill(new Margins(36, PageTop, 36, UnderThePage)),
            PillButton("OK", "OK", Family.Pink).Sized(400, 112).Pinned(Anchors.Bottom, 0, 88).ClosingItsWindow());
        window.Child("Card").With(new TallAsItsPage(page));
        return window.With(new HidesTheWindowsUnder());
    }

    /// <summary>Keeps the card just tall enough for the paragraphs in the language shown, as far as the screen has room.</summary>
    private sealed class TallAsItsPage(SceneObject page) : Behaviour
    {
        protected override void Arrange() => Object.Size = Object.Size with { Y = Math.Min(MostHeight, PageTop + page.Size.Y + (2 * ParagraphGap) + UnderThePage) };
    }

    /// <summary>While it is shown, the windows that it opened over are not drawn, so that no edge or button of theirs shows around it.</summary>
    private sealed class HidesTheWindowsUnder : Behaviour
    {
        private readonly List<(SceneObject Window, float Opacity)> hidden = [];

        protected override void OnEnable()
        {
            foreach (var window in Scene.Stage.All<AnimateWindow>())
            {
                if (window is { IsRunning: true, windowToHide: { Opacity: > 0 } under } && under != Object)
                {
                    hidden.Add((under, under.Opacity));
                    under.Opacity = 0;
                }
            }
        }

        protected override void OnDisable()
        {
            hidden.ForEach(under => under.Window.Opacity = under.Opacity);
            hidden.Clear();
        }
    }

    [GeneratedRegex("<p>(.*?)</p>", RegexOptions.Singleline)]
    private static partial Regex ParagraphPattern();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();
}
