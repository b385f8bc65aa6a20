using System.Text;

namespace Velquarin.InCommon;

/// <summary>Helpers for text.</summary>
public static class StringExtensions
{
    /// <summary>The text as UTF-8 without a byte-order mark, ready to be read.</summary>
    public static Stream GenerateStreamFromString(this string str) => new MemoryStream(Encoding.UTF8.GetBytes(str));
}
