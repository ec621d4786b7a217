/*
 * Builds the window with the team, the licences and the contact links. The rows are made first,
 * and those without a link to offer are hidden; the window's height is then worked out from the
 * rows that remain.
 */
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Title;

public static class TeamWindow
{
    /// <summary>
    /// Holds markup, so the label that shows it must have IsRich on.
    /// </summary>
    private const string Licences = """
        <b>Fredoka, M PLUS Rounded 1c, Jua, Noto Sans KR</b>  SIL OFL 1.1
        <b>MingCute icons</b>  Apache 2.0
        <b>Fluent Emoji, SkiaSharp, Svg.Skia, .NET</b>  MIT
        <b>SDL</b>  zlib   <b>SQLite</b>  public domain
        """;

    public static SceneObject Build(Links opener)
    {
        var links = SharedButtons.LinkButtons(opener);
        var bugs = GameSettings.Current.BugsLink;
        // Every row needs a size of its own, because the height below is summed from them. Without
        // a bugs link the button is built but hidden, so no tap reaches its handler with null.
        List<SceneObject> rows =
        [
            Role(TextKey.ourTeamSreen_Developer_TEXT, "Idols/curly", Family.Sky),
            Role(TextKey.ourTeamSreen_Designer_TEXT, "Idols/winking", Family.Gold),
            Role(TextKey.ourTeamSreen_Artists_TEXT, "Idols/girl", Family.Lilac),
            Heading("Made with", 40, Theme.PinkTag).Sized(820, 70),
            Paragraph(Wording.Fixed(Licences), 32, Theme.SoftInk).Styled(label => label.IsRich = true).Sized(840, 170),
            Paragraph(TextKey.ourTeamSreen_Bugs_TEXT, 32).Sized(680, 120),
            PillButton("Bugs", "Report a bug", Family.Sky, () => opener.Open(bugs!), "bug").Sized(480, 104).Hidden(bugs is null),
            Row(20, [Heading(TextKey.ourTeamSreen_FollowUS_TEXT, 40, Theme.PinkTag).Sized(300, 70), .. links]).Sized(820, 124).Hidden(links.Count == 0),
        ];
        // Hidden rows take no space. Each visible one counts its height plus the column's gap of
        // 16: with neither a bugs link nor other links, the six rows give 876 + 96 = 972, and the
        // window is 1122 high.
        var height = rows.Where(row => row.IsActive).Sum(row => row.Size.Y + 16);
        return Window("TeamScreen", TextKey.ourTeamSreen_Title_TEXT, 920, height + 150, Column(16, rows).At(0, 116, 920, height));
    }

    private static SceneObject Role(TextKey role, string figure, Family family) =>
        Well(
            role.ToString(),
            Portrait(figure, 140, family.Light).At(20, 16),
            Heading(role, 44, family.Deep, TextAlign.Left).At(190, 26, 600, 64),
            Text("The Poppadine maintainers", 36, align: TextAlign.Left).At(190, 90, 600, 56))
            .Sized(820, 172);
}
