using System.Text.RegularExpressions;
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
    private const float LineHeight = 42;
    private const float CharactersALine = 52;

    private Links(SceneObject notOpened, SceneObject policy) =>
        (NotOpened, Policy, Windows) = (notOpened, policy, Group("Links", notOpened, policy));

    /// <summary>To be added over the scene's other windows, since a link may stand in one.</summary>
    public SceneObject Windows { get; }

    public SceneObject NotOpened { get; }

    public SceneObject Policy { get; }

    public static Links Build() => new(
        Notice("LinkNotOpened", "Illustrations/globe-with-meridians", "This link could not be opened: this computer has no browser or app that takes it."),
        PolicyWindow());

    public void Open(string address)
    {
        if (!OpenLink.OpenTheLink(address))
        {
            NotOpened.Show();
        }
    }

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
            Paragraph(english, 32, align: TextAlign.Left).Styled(label => label.StartsAtTop = true)
                .Sized(TextWidth, MathF.Ceiling(english.Length / CharactersALine) * LineHeight));
        var height = paragraphs.Sum(paragraph => paragraph.Size.Y + 24);
        return Window(
            "PrivacyPolicy",
            TextKey.privacyPolicie_TEXT,
            Width,
            height + 380,
            Caption("No browser could open the page, so here it is.").At(60, 118, TextWidth, 48),
            Well("Page", Column(24, paragraphs).Fill(new Margins(0, 24))).At(36, 184, Width - 72, height + 24),
            PillButton("OK", "OK", Family.Pink).At((Width - 400) / 2, height + 236, 400, 112).ClosingItsWindow());
    }

    [GeneratedRegex("<p>(.*?)</p>", RegexOptions.Singleline)]
    private static partial Regex ParagraphPattern();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();
}
