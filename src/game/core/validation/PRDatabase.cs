/*
 * Each search walks one public list lazily through GetAll, so edits to the list show in the next
 * search.
 */
namespace Velquarin.ProgrammableResource;

/// <summary>A list of asset records, searched by type and name.</summary>
public sealed class PRDatabase
{
    public List<PRAssetRecord> attributes = [];

    public IEnumerable<T> GetAll<T>()
    {
        // Count is read again at each step, so records added during the walk are met too, where a
        // foreach would throw.
        for (int i = 0; i < attributes.Count; i++)
            if (attributes[i] is T record)
                yield return record;
    }

    public T? GetFirstAttribute<T>() where T : PRAssetRecord => GetAll<T>().FirstOrDefault();

    public T? GetFirstAttribute<T>(Func<T, bool> predicate) where T : PRAssetRecord => GetAll<T>().Find(predicate);

    public T? GetFirstAttribute<T>(string pString) where T : PRAssetRecord =>
        GetFirstAttribute<T>(record => record.Name == pString);
}
