/*
 * Turns a JSONNode tree into text through one TextWriter held in a field. The string and Stream
 * entry points wrap their target in a writer and pass it to the TextWriter overload, which sets
 * the field, walks the tree and flushes. The whole walk shares that field, so an instance can
 * serve one write at a time.
 */
using System.Globalization;

namespace TylJSON;

/// <summary>Writes a tree as compact text, in our files' dialect: "True" and "False", and numbers to fifteen digits.</summary>
public sealed class JSONNodeWriter
{
    /// <summary>
    /// What G15 gives for double.MaxValue. Its last digit is rounded up, so it lies above the range
    /// of double and a plain parse gives infinity.
    /// </summary>
    internal const string LargestNumber = "1.79769313486232E+308";

    TextWriter textWriter = TextWriter.Null;

    /// <summary>
    /// Null reads as empty, and control characters not listed here pass unchanged.
    /// </summary>
    public static string Escape(string? pText) => string.Concat((pText ?? "").Select(c => c switch
    {
        '\b' => @"\b",
        '\t' => @"\t",
        '\n' => @"\n",
        '\f' => @"\f",
        '\r' => @"\r",
        '"' or '/' or '\\' => $@"\{c}",
        _ => $"{c}",
    }));

    public string WriteToString(JSONNode? pNode)
    {
        var text = new StringWriter();
        WriteToStream(pNode, text);
        return text.ToString();
    }

    /// <summary>Closes the stream afterwards.</summary>
    public void WriteToStream(JSONNode? pNode, Stream s)
    {
        using var writer = new StreamWriter(s);
        WriteToStream(pNode, writer);
    }

    /// <summary>
    /// Flushes but does not close: the writer stays the caller's.
    /// </summary>
    public void WriteToStream(JSONNode? pNode, TextWriter pTextWriter)
    {
        textWriter = pTextWriter;
        WriteData(pNode);
        textWriter.Flush();
    }

    static string Quoted(string? text) => $"\"{Escape(text)}\"";

    static bool IsChain(JSONNode? node) => node?.nodeType is NodeType.LIST or NodeType.DICTIONARY;

    /// <summary>
    /// Keeps its own stack of the objects and lists that are open, since a tree built in code may be nested far deeper than
    /// a recursive writer could go.
    /// </summary>
    void WriteData(JSONNode? value)
    {
        // One entry per open container, the one whose value is being written. For {"a":[1,2]},
        // writing 2 pops the list's last entry and writes ], then pops "a" and writes }.
        Stack<JSONNode> open = [];
        while (true)
        {
            if (IsChain(value))
            {
                textWriter.Write(value!.nodeType == NodeType.LIST ? '[' : '{');
                value = Enter(value, open);
                continue;
            }

            WriteValue(value);
            do
            {
                if (!open.TryPop(out var entry))
                    return;
                // An entry of another kind ends the chain, just as JSONNode.length counts it.
                if (entry.next is { } following && following.nodeType == entry.nodeType)
                {
                    textWriter.Write(',');
                    value = Enter(following, open);
                    // Leaves only the inner loop, so the outer one writes the new value.
                    break;
                }
                textWriter.Write(entry.nodeType == NodeType.LIST ? ']' : '}');
            }
            while (true);
        }
    }

    JSONNode? Enter(JSONNode entry, Stack<JSONNode> open)
    {
        if (entry.nodeType == NodeType.DICTIONARY)
            textWriter.Write(Quoted(entry.asText) + ":");
        open.Push(entry);
        return entry.data;
    }

    /// <summary>
    /// Lists and objects with entries never get here, as WriteData opens them first. A missing node
    /// is written as null.
    /// </summary>
    void WriteValue(JSONNode? node) => textWriter.Write(node?.nodeType switch
    {
        NodeType.EMPTY_LIST => "[]",
        NodeType.EMPTY_DICTIONARY => "{}",
        NodeType.NUMBER => node.asNumber.ToString("G15", CultureInfo.InvariantCulture),
        NodeType.TEXT => Quoted(node.asText),
        NodeType.BOOL => node.asBool ? bool.TrueString : bool.FalseString,
        _ => "null",
    });
}
