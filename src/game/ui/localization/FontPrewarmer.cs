/*
 * Looks up the entry of a language and asks the glyph atlas to prepare its characters for each
 * listed font. OnCreate subscribes to language changes and, if prewarmOnAwake is set, also handles
 * the language already selected, for which no change event need come.
 */
namespace Velquarin.Quovia;

/// <summary>Draws the selected language's characters into the glyph atlas before any screen needs them.</summary>
public sealed class FontPrewarmer : SceneComponent
{
    public readonly record struct FontPrewarmData(List<Font> fonts, string customCharSetOverride = "")
    {
        public bool HasCustomCharSetOverride => !string.IsNullOrEmpty(customCharSetOverride);
    }

    public readonly record struct LanguagePrewarmData(
        Globalizer.Language language, string customCharSet, List<FontPrewarmData> fontPrewarmData);

    public bool prewarmOnAwake;
    public List<LanguagePrewarmData> languages = [];

    public void OnChangeLanguage(Globalizer.Language selectedLanguage) => Prewarm(selectedLanguage);

    public void Prewarm(Globalizer.Language language)
    {
        var entry = languages.Find(candidate => candidate.language == language);
        // Find gives a default struct for a language without an entry; its list is null, so
        // nothing is drawn.
        foreach (var data in entry.fontPrewarmData ?? [])
        {
            // A font group's own character set replaces the language's set and is not added to it.
            foreach (var font in data.fonts)
                GlyphAtlas.Current.Prewarm(data.HasCustomCharSetOverride
                    ? data.customCharSetOverride : entry.customCharSet, font);
        }
    }

    /// <summary>Listens to language changes for the rest of the run.</summary>
    protected override void OnCreate()
    {
        Globalizer.OnChangeLanguage += OnChangeLanguage;
        if (prewarmOnAwake)
            Prewarm(Globalizer.selectedLanguage);
    }
}
