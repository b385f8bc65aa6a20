using System.Formats.Nrbf;

namespace Velquarin.Quovia;

/// <summary>
/// Reads the system's collections out of stream records, by their members and never by their type names. The change
/// counts that a file carries with them are not read: a collection read back counts its own changes.
/// </summary>
static class StreamRecordExtensions
{
    // A few bytes can claim millions of empty slots, and no list's spare capacity comes near this.
    const int LongestArray = 1 << 20;

    // The sizes a file gives its collections are hints only; past this one a damaged file would ask for memory at will.
    const int LargestCapacityHint = 1 << 16;

    extension(ClassRecord record)
    {
        /// <summary>A member that must be there, and must have a value of that type.</summary>
        public T Required<T>(string name) =>
            record.GetRawValue(name) is T value ? value : throw new InvalidDataException($"\"{name}\" has no usable value.");

        /// <summary>A member that may be missing or without value.</summary>
        public T Optional<T>(string name, T fallback) =>
            record.HasMember(name) && record.GetRawValue(name) is not null ? record.Required<T>(name) : fallback;

        public int EnumValue => record.Required<int>("value__");

        public Guid DeviceId => new(record.Required<int>("_a"), record.Required<short>("_b"), record.Required<short>("_c"),
            [.. "defghijk".Select(letter => record.Required<byte>($"_{letter}"))]);
    }

    extension(ClassRecord? collection)
    {
        /// <summary>The entries of a map, in a map of the size that it had.</summary>
        public Dictionary<TKey, TValue> ToMap<TKey, TValue>(Func<ClassRecord, (TKey, TValue)> readPair) where TKey : notnull
        {
            var hashSize = collection?.Required<int>("HashSize") ?? 0;
            if (collection is null || hashSize == 0)
                return [];

            var pairs = Items<SerializationRecord>(collection, "KeyValuePairs");
            var map = new Dictionary<TKey, TValue>(CapacityFor(hashSize, pairs.Length));
            foreach (var pair in pairs)
            {
                var (key, value) = readPair((ClassRecord)pair);
                map.Add(key, value);
            }

            return map;
        }

        /// <summary>The items of a list, in a list of the capacity that it had.</summary>
        public List<T> ListItems<T>()
        {
            if (collection is null)
                return [];

            var items = Items<T>(collection, "_items");
            var list = new List<T>(CapacityFor(items.Length, 0));
            list.AddRange(items[..collection.Required<int>("_size")]);
            return list;
        }
    }

    static int CapacityFor(int hint, int count) => int.Clamp(hint, count, int.Max(count, LargestCapacityHint));

    static T[] Items<T>(ClassRecord record, string name)
    {
        var array = record.Required<SZArrayRecord<T>>(name);
        if (array.Length > LongestArray)
            throw new InvalidDataException($"\"{name}\" is too long.");
        return array.GetArray()!;
    }
}
