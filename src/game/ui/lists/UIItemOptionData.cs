using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>A row whose text is a pattern, filled with values that are asked for each time it is shown.</summary>
public sealed class UIItemOptionData : UIItemData
{
    public List<Func<string>> dataQueries = [];

    public override string localizedText
    {
        get
        {
            var text = base.localizedText;
            try
            {
                return dataQueries is []
                    ? text : string.Format(CultureInfo.CurrentCulture, text, [.. dataQueries.Select(query => query())]);
            }
            catch (Exception error)
            {
                Log.Warning($"Unable to string.Format {text} with dataQueries: {dataQueries} due to: {error.Message}");
                return text;
            }
        }
    }
}
