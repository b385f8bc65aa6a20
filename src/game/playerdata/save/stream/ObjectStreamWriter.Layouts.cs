/*
 * Gives the type information of a stream: WriteLayout describes the members of an object's class,
 * and WriteTypeName names a class there and in array records. Nothing is declared beforehand;
 * KindOf, ClassOf and PrimitiveOf derive each member's type from the value it holds at that
 * moment.
 */
using System.Formats.Nrbf;

namespace Velquarin.Quovia;

sealed partial class ObjectStreamWriter
{
    enum MemberKind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4, PrimitiveArray = 7 }

    enum Primitive : byte { Boolean = 1, Byte = 2, Double = 6, Int16 = 7, Int32 = 8, Int64 = 9, Single = 11, UInt32 = 15 }

    /// <summary>The first object of a class carries the names and types of its members.</summary>
    void WriteLayout(int id, StreamObject value)
    {
        Begin(value.Type.IsOwn
            ? SerializationRecordType.ClassWithMembersAndTypes
            : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(value.Type.Name);
        output.Write(value.Members.Length);
        foreach (var member in value.Members)
            output.Write(member.Name);
        // The kinds of all members come first, and only then, in another pass, the details that
        // some kinds need; both passes must keep the member order.
        foreach (var member in value.Members)
            output.Write((byte)KindOf(member.Value));
        foreach (var member in value.Members)
        {
            if (ClassOf(member.Value) is { } type)
                WriteTypeName(type);
            else if (member.Value is not (string or null))
                output.Write((byte)PrimitiveOf(member.Value));
        }

        if (value.Type.IsOwn)
            output.Write(LibraryId);
    }

    void WriteTypeName(StreamType type)
    {
        output.Write(type.Name);
        if (type.IsOwn)
            output.Write(LibraryId);
    }

    /// <summary>
    /// An array takes its element's name with "[]" added and keeps IsOwn, so the library's id
    /// follows the name of an array of own objects too.
    /// </summary>
    static StreamType? ClassOf(object? value) => value switch
    {
        StreamObject item => item.Type,
        StreamArray array => array.Element with { Name = array.Element.Name + "[]" },
        _ => null,
    };

    static MemberKind KindOf(StreamType type) => type.IsOwn ? MemberKind.Class : MemberKind.SystemClass;

    /// <summary>
    /// Null has no type to look at and is declared as a text. An int array needs its own case,
    /// since ClassOf gives null for it and it would pass for a primitive.
    /// </summary>
    static MemberKind KindOf(object? value) => value switch
    {
        string or null => MemberKind.String,
        int[] => MemberKind.PrimitiveArray,
        _ => ClassOf(value) is { } type ? KindOf(type) : MemberKind.Primitive,
    };

    static Primitive PrimitiveOf(object value) => value switch
    {
        bool => Primitive.Boolean,
        byte => Primitive.Byte,
        short => Primitive.Int16,
        int or int[] => Primitive.Int32,
        uint => Primitive.UInt32,
        long => Primitive.Int64,
        float => Primitive.Single,
        double => Primitive.Double,
        _ => throw new ArgumentException($"A {value.GetType().Name} has no form in an object stream.", nameof(value)),
    };
}
