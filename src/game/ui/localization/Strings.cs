using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>Texts in the selected language. An id without an entry gives an empty text.</summary>
public static class Strings
{
    public static string Get(string id) => ApplicationSession.current.GetString(id);

    public static string Upper(string id) => Get(id).ToUpper(CultureInfo.CurrentCulture);

    public static string Of(Difficulty difficulty) => Get("difficulty." + difficulty.ToString().ToLowerInvariant());
}
