namespace Velquarin.Quovia;

/// <summary>An object on its way into a stream. Members are primitives, texts, int arrays, objects and their arrays.</summary>
sealed record StreamObject(StreamType Type, params (string Name, object? Value)[] Members)
{
    public static StreamObject Enumeration(StreamType type, int value) => new(type, ("value__", value));

    public static StreamObject Pair(StreamType type, object key, object value) => new(type, ("key", key), ("value", value));

    /// <param name="changes">How often the list was changed.</param>
    public static StreamObject List(StreamType element, object items, int count, int changes) =>
        new(StreamType.Collection("List", element), ("_items", items), ("_size", count), ("_version", changes));

    /// <param name="hashSize">The size of the map's hash table: 0 until it first holds an entry, and never less than its count.</param>
    /// <param name="changes">How often the map was changed.</param>
    public static StreamObject Map(
        StreamType key, StreamType value, IEnumerable<(object Key, object Value)> entries, int hashSize, int changes)
    {
        var pairType = StreamType.Pair(key, value);
        var pairs = new StreamArray(pairType, [.. entries.Select(entry => Pair(pairType, entry.Key, entry.Value))]);

        // The runtime's default comparer is the generic one for keys that can compare themselves, which pairs cannot.
        var isKeyEquatable = key == StreamType.Int32 || key == StreamType.String || key == StreamType.Guid;
        var comparer = StreamType.Collection(isKeyEquatable ? "GenericEqualityComparer" : "ObjectEqualityComparer", key);

        (string, object?)[] head = [("Version", changes), ("Comparer", new StreamObject(comparer)), ("HashSize", hashSize)];
        return new(StreamType.Collection("Dictionary", key, value),
            hashSize == 0 ? head : [.. head, ("KeyValuePairs", pairs)]);
    }

    public static StreamObject DeviceId(Guid id)
    {
        var bytes = id.ToByteArray();
        return new(StreamType.Guid,
        [
            ("_a", BitConverter.ToInt32(bytes, 0)),
            ("_b", BitConverter.ToInt16(bytes, 4)),
            ("_c", BitConverter.ToInt16(bytes, 6)),
            .. "defghijk".Select((letter, i) => ($"_{letter}", (object?)bytes[8 + i])),
        ]);
    }
}

/// <summary>An array of objects on its way into a stream.</summary>
/// <remarks>A list's spare slots are written as null items.</remarks>
sealed record StreamArray(StreamType Element, StreamObject?[] Items);
