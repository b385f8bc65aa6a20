/*
 * Adds to a set, where a value already present changes nothing.
 */
namespace Velquarin.InCommon;

/// <summary>Helpers for sets.</summary>
public static class CollectionExtensions
{
    public static void AddIfNotExists<T>(this HashSet<T> hashSet, T value) => hashSet.Add(value);
}
