using System.Globalization;

namespace TylJSON;

/// <summary>Writes a tree as compact text, in our files' dialect: "True" and "False", and numbers to fifteen digits.</summary>
public sealed class JSONNodeWriter
{
    internal const string LargestNumber = "1.79769313486232E+308";

    TextWriter textWriter = TextWriter.Null;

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

    public string WriteToString(JSONNode pNode)
    {
        var text = new StringWriter();
        WriteToStream(pNode, text);
        return text.ToString();
    }

    /// <summary>Closes the stream afterwards.</summary>
    public void WriteToStream(JSONNode pNode, Stream s)
    {
        using var writer = new StreamWriter(s);
        WriteToStream(pNode, writer);
    }

    public void WriteToStream(JSONNode pNode, TextWriter pTextWriter)
    {
        textWriter = pTextWriter;
        WriteData(pNode);
        textWriter.Flush();
    }

    static string Quoted(string? text) => $"\"{Escape(text)}\"";

    void WriteData(JSONNode node)
    {
        switch (node.nodeType)
        {
            case NodeType.LIST or NodeType.EMPTY_LIST:
                ToJSONString('[', node.listValues.Select(value => ("", value)), ']');
                break;
            case NodeType.DICTIONARY or NodeType.EMPTY_DICTIONARY:
                ToJSONString('{', node.dictionaryValues.Select(pair => (Quoted(pair.Key) + ":", pair.Value)), '}');
                break;
            default:
                textWriter.Write(node.nodeType switch
                {
                    NodeType.NUMBER => node.asNumber.ToString("G15", CultureInfo.InvariantCulture),
                    NodeType.TEXT => Quoted(node.asText),
                    NodeType.BOOL => node.asBool ? bool.TrueString : bool.FalseString,
                    _ => "null",
                });
                break;
        }
    }

    void ToJSONString(char opener, IEnumerable<(string Label, JSONNode Value)> entries, char closer)
    {
        textWriter.Write(opener);
        foreach (var (index, (label, value)) in entries.Index())
        {
            textWriter.Write(index > 0 ? "," + label : label);
            WriteData(value);
        }
        textWriter.Write(closer);
    }
}
