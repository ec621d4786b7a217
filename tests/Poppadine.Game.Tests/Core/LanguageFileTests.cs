/*
 * Checks the shipped language files and what the game does with a stored language it does not
 * know. The theories run once for each language that TitleTests lists, reading the JSON texts by
 * TextKey and the word table by phrase, with english as the reference for its keys.
 */
using System.Text.RegularExpressions;
using Poppadine.Game.Core.Localisation;

namespace Poppadine.Game.Tests.Core;

public class LanguageFileTests
{
    [Theory]
    [MemberData(nameof(Title.TitleTests.AllLanguages), MemberType = typeof(Title.TitleTests))]
    public void A_language_has_every_text_and_every_word_with_its_blanks(string language)
    {
        var texts = GameTextFormat.Parse(Device.ShippedContent.ReadText($"Texts/Languages/{language}.json"));
        Assert.All(Enum.GetValues<TextKey>(), key => Assert.False(string.IsNullOrWhiteSpace(texts[key]), key.ToString()));

        var words = WordsOf(language);
        Assert.Equal(WordsOf("english").Keys.Order(), words.Keys.Order());
        // Blanks sorts the placeholders, so a translation may reorder "{0} {1}" to "{1} {0}" but
        // may not drop or repeat one.
        Assert.All(words, word => Assert.Equal(Blanks(word.Key), Blanks(word.Value)));
    }

    [Theory]
    [MemberData(nameof(Title.TitleTests.AllLanguages), MemberType = typeof(Title.TitleTests))]
    public void A_word_table_has_each_phrase_once(string language) =>
        Assert.Distinct(TableOf(language).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(" = ")[0]));

    [Fact]
    public void A_stored_value_that_names_no_language_is_kept_and_the_labels_still_speak()
    {
        // The capital letter makes this value match no language, so Chosen stays null while the
        // labels still show their English words.
        using var player = new Player(SceneNames.Play, new Device().WithPreferences(("WichLanguage", "English")));

        Assert.Equal("English", player.Game.Prefs.GetString("WichLanguage"));
        Assert.Null(TranslationHandler.InScene.Chosen);
        Assert.Equal(("Play", "Our team"), (player.Read("Play"), player.Read("Team")));
    }

    private static string TableOf(string language) => Device.ShippedContent.ReadText($"Texts/Languages/{language}.words.txt");

    private static Dictionary<string, string> WordsOf(string language) => Words.Parse(TableOf(language));

    private static IEnumerable<string> Blanks(string phrase) => Regex.Matches(phrase, @"\{\d+\}").Select(blank => blank.Value).Order();
}
