/*
 * Turns a tree of StreamObjects into bytes: a header, the library, the root, and then the objects
 * it leads to. WriteObject passes each member to WriteValue, which writes primitives, texts and
 * value objects on the spot but puts other objects and arrays into a queue, leaving a reference.
 * WriteStream empties that queue, which may grow while it does so. The queue, the known layouts
 * and the last id belong to one stream, so Write creates a new writer each time.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Velquarin.Quovia;

/// <summary>Writes a tree of objects in the .NET Remoting Binary Format, [MS-NRBF].</summary>
sealed partial class ObjectStreamWriter(BinaryWriter output)
{
    const int RootId = 1;
    const int LibraryId = 2;

    readonly Queue<(int Id, object Value)> referred = [];

    // A map has fewer members while it is empty, so a name alone does not identify a layout.
    readonly Dictionary<(string Name, int MemberCount), int> layouts = [];

    /// <summary>
    /// The root and the library hold ids 1 and 2, so the first id handed out is 3.
    /// </summary>
    int lastId = LibraryId;

    public static byte[] Write(StreamObject root)
    {
        var stream = new MemoryStream();

        // Unlike the default, this encoding replaces a broken character in a device's name instead of throwing.
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new ObjectStreamWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    void WriteStream(StreamObject root)
    {
        const int noHeader = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeader, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(StreamType.OwnLibrary);

        WriteObject(RootId, root);
        while (referred.TryDequeue(out var next))
        {
            switch (next.Value)
            {
                case StreamObject value: WriteObject(next.Id, value); break;
                case StreamArray array: WriteArray(next.Id, array); break;
                case int[] numbers: WriteArray(next.Id, numbers); break;
            }
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteObject(int id, StreamObject value)
    {
        // Only the first object of a layout describes it; later ones name that object's id
        // instead, so their members must have the same types in the same order.
        var layout = (value.Type.Name, value.Members.Length);
        if (layouts.TryAdd(layout, id))
            WriteLayout(id, value);
        else
            Begin(SerializationRecordType.ClassWithId, id, layouts[layout]);

        foreach (var member in value.Members)
            WriteValue(member.Value);
    }

    /// <summary>
    /// Value objects such as pairs stand in the array itself, while other objects become references
    /// and are written after it.
    /// </summary>
    void WriteArray(int id, StreamArray array)
    {
        const byte oneDimensional = 0;
        const int rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(oneDimensional);
        output.Write(rank);
        output.Write(array.Items.Length);
        output.Write((byte)KindOf(array.Element));
        WriteTypeName(array.Element);
        foreach (var item in array.Items)
            WriteValue(item);
    }

    void WriteArray(int id, int[] numbers)
    {
        Begin(SerializationRecordType.ArraySinglePrimitive, id, numbers.Length);
        output.Write((byte)Primitive.Int32);
        foreach (var number in numbers)
            output.Write(number);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case byte number: output.Write(number); break;
            case short number: output.Write(number); break;
            case int number: output.Write(number); break;
            case uint number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            case null: Begin(SerializationRecordType.ObjectNull); break;
            // The next number is taken and negated: after 2 this gives -3, and the next id is 4,
            // so no number is used twice. This case must stay ahead of the default one, which
            // would queue the object instead of writing it in place.
            case StreamObject { Type.IsValue: true } inPlace: WriteObject(-++lastId, inPlace); break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            default:
                Begin(SerializationRecordType.MemberReference, ++lastId);
                // The queued id must be the one just written, because the object is later written
                // under it and the reference is resolved by it.
                referred.Enqueue((lastId, value));
                break;
        }
    }

    /// <summary>
    /// Fields are four-byte integers, so a record that goes on with single bytes or texts has them
    /// written by the caller afterwards.
    /// </summary>
    void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields)
            output.Write(field);
    }
}
