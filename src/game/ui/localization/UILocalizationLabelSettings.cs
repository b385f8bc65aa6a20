/*
 * Answers which font replaces another in a given language, from groups that each cover one or more
 * languages. The settings asset is loaded on first use of instance, and again if the cached one is
 * no longer alive.
 */
namespace Velquarin.Quovia;

/// <summary>The fonts that take the place of others in certain languages.</summary>
public sealed class UILocalizationLabelSettings : AssetRecord
{
    public readonly record struct FontReplacement(Font original, Font replacement);

    public sealed class LanguageGroup
    {
        public Globalizer.Language languageFlags;
        public List<FontReplacement> fontReplacements = [];
    }

    static UILocalizationLabelSettings? _instanceReference;

    public List<LanguageGroup> languageGroups = [];

    public static UILocalizationLabelSettings? instance => _instanceReference.IsAlive() ? _instanceReference
        : _instanceReference = AssetCatalog.Current.BuiltIn<UILocalizationLabelSettings>("UILocalizationLabelSettings");

    public bool CoversLanguage(Globalizer.Language language) => GroupsFor(language).Any();

    public bool TryGetFontReplacement(Globalizer.Language language, Font original, out Font replacement)
    {
        // Groups and their entries are searched in list order, so the first match wins. Without a
        // match the result is false and replacement is null.
        var matches = GroupsFor(language).SelectMany(group => group.fontReplacements).Where(entry => entry.original == original);
        replacement = matches.FirstOrDefault().replacement;
        return matches.Any();
    }

    /// <summary>
    /// Flags are compared bit by bit: a group with flags 1 | 4 covers languages 1 and 4 but not 2.
    /// </summary>
    IEnumerable<LanguageGroup> GroupsFor(Globalizer.Language language) =>
        languageGroups.Where(group => (group.languageFlags & language) != 0);
}
