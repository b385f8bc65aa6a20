/*
 * Holds the selected language in one static field and derives its culture through a single locale
 * table. Assigning selectedLanguage stores the value, switches the culture and then raises
 * OnChangeLanguage. GetSystemLanguage uses the same table backwards, matching the language code of
 * the UI culture against it.
 */
using System.Globalization;

namespace Velquarin.Globalization;

/// <summary>The language the game is shown in, and how languages map to locales and cultures.</summary>
public static class Globalizer
{
    /// <summary>
    /// Each language has a bit of its own, but the locale table matches single values only: English
    /// | French (6) has no locale.
    /// </summary>
    [Flags]
    public enum Language
    {
        None = 0,
        ChineseSimplified = 1,
        English = 2,
        French = 4,
        German = 8,
        Italian = 16,
        Japanese = 32,
        Korean = 64,
        Polish = 128,
        Portuguese = 256,
        Russian = 512,
        Spanish = 1024,
        Swedish = 2048,
        ChineseTraditional = 4096,
        Danish = 8192,
        Turkish = 16384,
    }

    /// <summary>
    /// Starts as None, so assigning None first changes nothing and raises no event.
    /// </summary>
    static Language _selectedLanguage;

    public static event Action<Language>? OnChangeLanguage;

    /// <summary>
    /// Also decides how shown numbers are formatted, so ids, keys and files must ask for the invariant culture.
    /// </summary>
    public static Language selectedLanguage
    {
        get => _selectedLanguage;
        set
        {
            if (value == _selectedLanguage)
                return;

            _selectedLanguage = value;
            // Comes before the event, so that handlers already format in the new culture. The
            // default covers threads that set no culture themselves.
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = LanguageToCultureInfo(value);
            OnChangeLanguage?.Invoke(value);
        }
    }

    public static string LanguageToLocale(Language language) => language switch
    {
        Language.ChineseSimplified => "zh-CN",
        Language.English => "en-US",
        Language.French => "fr-FR",
        Language.German => "de-DE",
        Language.Italian => "it-IT",
        Language.Japanese => "ja-JP",
        Language.Korean => "ko-KR",
        Language.Polish => "pl-PL",
        Language.Portuguese => "pt-BR",
        Language.Russian => "ru-RU",
        Language.Spanish => "es-ES",
        Language.Swedish => "sv-SE",
        Language.ChineseTraditional => "zh-TW",
        Language.Danish => "da-DK",
        Language.Turkish => "tr",
        _ => "",
    };

    public static CultureInfo LanguageToCultureInfo(Language language)
    {
        if (LanguageToLocale(language) is not "" and var locale)
            return CultureInfo.CreateSpecificCulture(locale);

        // None and combined flags end up here and leave the culture as it was.
        Log.Error($"Trying to get culture info for unsupported language '{language}'.");
        return CultureInfo.CurrentCulture;
    }

    public static Language GetSystemLanguage() => SystemLanguageToSupportedLanguage(CultureInfo.CurrentUICulture);

    public static Language SystemLanguageToSupportedLanguage(CultureInfo deviceLanguage)
    {
        // The part after "zh" decides: zh-Hant-HK and zh-TW are traditional, while zh-CN,
        // zh-Hans-HK and a bare zh are simplified.
        if (deviceLanguage.Name.Split('-') is ["zh", .. var variant])
            return variant is ["Hant" or "TW" or "HK" or "MO", ..] ? Language.ChineseTraditional : Language.ChineseSimplified;

        // Regions are ignored, so pt-PT finds Portuguese although its locale is pt-BR. A language
        // not in the table gives English.
        return Enum.GetValues<Language>().FirstOrDefault(
            language => LanguageToLocale(language).Split('-')[0] == deviceLanguage.TwoLetterISOLanguageName, Language.English);
    }
}
