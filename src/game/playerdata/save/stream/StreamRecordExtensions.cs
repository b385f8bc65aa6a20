using System.Formats.Nrbf;

namespace Velquarin.Quovia;

/// <summary>Reads the system's collections out of stream records, by their members and never by their type names.</summary>
static class StreamRecordExtensions
{
    // A few bytes can claim millions of empty slots, and no list's spare capacity comes near this.
    const int LongestArray = 1 << 20;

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
        public Dictionary<TKey, TValue> ToMap<TKey, TValue>(Func<ClassRecord, (TKey, TValue)> readPair) where TKey : notnull =>
            collection is null || collection.Required<int>("HashSize") == 0
                ? []
                : Items<SerializationRecord>(collection, "KeyValuePairs").Cast<ClassRecord>().Select(readPair).ToDictionary();

        public T[] ListItems<T>() =>
            collection is null ? [] : Items<T>(collection, "_items")[..collection.Required<int>("_size")];
    }

    static T[] Items<T>(ClassRecord record, string name)
    {
        var array = record.Required<SZArrayRecord<T>>(name);
        if (array.Length > LongestArray)
            throw new InvalidDataException($"\"{name}\" is too long.");
        return array.GetArray()!;
    }
}
