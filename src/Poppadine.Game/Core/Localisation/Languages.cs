namespace Poppadine.Game.Core.Localisation;

/// <summary>A member's name is the language's identifier, matched exactly.</summary>
public enum Languages
{
    english,
    portuguese,
    spanish,
    italian,
    japanese,
    korean,
}

/// <summary>What each language says of itself, before any language file is loaded.</summary>
/// <param name="Code">How the system names it.</param>
public sealed record LanguageInfo(Languages Language, string Code, string OwnName, string Title, string Ok)
{
    public static readonly IReadOnlyList<LanguageInfo> All =
    [
        new(Languages.english, "en", "English", "Choose your language", "This one!"),
        new(Languages.portuguese, "pt", "Português", "Escolha sua Linguagem", "É esta!"),
        new(Languages.spanish, "es", "Español", "Elige tu idioma", "Éste!"),
        new(Languages.italian, "it", "Italiano", "Scegli la tua Lingua", "Questo!"),
        new(Languages.japanese, "ja", "日本語", "言語を選んでください", "これです!"),
        new(Languages.korean, "ko", "한국어", "언어를 선택하세요", "이 하나!"),
    ];

    public static Languages? Identify(string identifier) => All.FirstOrDefault(info => info.Language.ToString() == identifier)?.Language;
}
