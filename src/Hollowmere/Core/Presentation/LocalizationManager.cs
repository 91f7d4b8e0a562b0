namespace Hollowmere.Core;

/// <summary>Gives texts in the player's language, and chooses that language.</summary>
public sealed class LocalizationManager : Component
{
    public static LocalizationManager Instance => Singleton.FindOrCreate<LocalizationManager>();

    private static Localizer Localizer => App.Current.Localizer;

    public string GetLocalizedString(string table, string key, params ReadOnlySpan<(string Name, object Value)> variables) =>
        Localizer.Get(table, key, variables);

    /// <summary>The text in a given language whichever is selected; empty for an index that is no language.</summary>
    public string GetLocalizedStringForLanguage(string table, string key, int languageIndex) =>
        Locale.All.ElementAtOrDefault(languageIndex) is { } locale ? Localizer.Get(table, key, locale) : "";

    public void ChangeLanguage(int languageIndex)
    {
        if (Locale.All.ElementAtOrDefault(languageIndex) is not { } locale)
            return;
        Localizer.Locale = locale;

        // At start-up the font is unpacked while the save is being read.
        var fonts = Assets.Current.Fonts;
        _ = App.Current.Offload(() => fonts.For(locale));
    }

    /// <summary>The device's <see cref="LanguageType"/>: English when we lack its language or its script is not told.</summary>
    public int GetLanguage() => (int)(App.Current.Device.Language.ToLowerInvariant().Split('-', '_') switch
    {
        ["ko", ..] => LanguageType.Korean,
        ["ja", ..] => LanguageType.Japanese,
        ["zh", "hans" or "cn" or "sg", ..] => LanguageType.ChineseSimplified,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageType.ChineseTraditional,
        _ => LanguageType.English,
    });
}
