namespace TylJSON;

public enum NodeType { NULL, LIST, DICTIONARY, EMPTY_DICTIONARY, EMPTY_LIST, VALUE, NUMBER, TEXT, BOOL }

/// <summary>
/// A JSON value. An object or a list is a chain of entries, held by its first one. Reading a key or an index that is missing
/// adds it, which is also how trees are built; the getters never convert between kinds.
/// </summary>
public sealed class JSONNode
{
    // An entry keeps its key in the text, or its index in the number.
    string? _textVal;
    bool _boolVal;
    double _numberVal;
    internal JSONNode? next, data;

    public static JSONNode empty => new();

    public NodeType nodeType { get; set; }

    public string? asText
    {
        get => _textVal;
        set => (_textVal, nodeType) = (value, value is null ? NodeType.NULL : NodeType.TEXT);
    }
    public bool asBool { get => _boolVal; set => (_boolVal, nodeType) = (value, NodeType.BOOL); }
    public double asNumber { get => _numberVal; set => (_numberVal, nodeType) = (value, NodeType.NUMBER); }
    public int asInt { get => (int)asNumber; set => asNumber = value; }
    public float asFloat { get => (float)asNumber; set => asNumber = value; }

    /// <summary>The entries from this one on, counted as long as they are list or object entries of either kind.</summary>
    public int length
    {
        get
        {
            // Counted in a loop rather than entry by entry down the chain, so that a long list cannot exhaust the stack.
            int count = 0;
            for (var entry = this; entry?.nodeType is NodeType.LIST or NodeType.DICTIONARY; entry = entry.next)
                count++;
            return count;
        }
    }

    /// <summary>
    /// Only this entry's kind is looked at: the walk then follows the chain to its end, whatever its entries are. Entries
    /// are given as they stand and the tree is left alone, so one built in code may give a key or a value of null.
    /// </summary>
    public IEnumerable<KeyValuePair<string?, JSONNode?>> dictionaryValues =>
        ChainFrom(NodeType.DICTIONARY).Select(entry => KeyValuePair.Create(entry._textVal, entry.data));

    public IEnumerable<JSONNode?> listValues => ChainFrom(NodeType.LIST).Select(entry => entry.data);

    JSONNode Value => data ??= new();

    public JSONNode this[string pKey] { get => FindNodeByString(pKey).Value; set => FindNodeByString(pKey).data = value; }
    public JSONNode this[int pKey] { get => FindKeyByIndex(pKey); set => FindNodeByIndex(pKey).data = value; }

    public static implicit operator JSONNode(string? text) => new() { asText = text };
    public static implicit operator JSONNode(double number) => new() { asNumber = number };
    public static implicit operator JSONNode(bool flag) => new() { asBool = flag };

    /// <exception cref="FormatException">The text is malformed.</exception>
    public static JSONNode CreateFromString(string pString) => new Generator().Generate(pString);

    public static JSONNode ListOf(IEnumerable<JSONNode?> values) => Chain(NodeType.EMPTY_LIST,
        values.Select((value, index) => new JSONNode { nodeType = NodeType.LIST, _numberVal = index, data = value }));

    public static JSONNode ObjectOf(IEnumerable<KeyValuePair<string, JSONNode?>> pairs) => Chain(NodeType.EMPTY_DICTIONARY,
        pairs.Select(pair => new JSONNode { nodeType = NodeType.DICTIONARY, _textVal = pair.Key, data = pair.Value }));

    public bool PropertyExists(string pName) => Entries(NodeType.DICTIONARY).Any(entry => entry._textVal == pName);

    public bool ElementExists(int pIndex) => Entries(NodeType.LIST).Any(entry => entry._numberVal == pIndex);

    public JSONNode FindNodeByString(string pKey) =>
        FindOrAppend(NodeType.DICTIONARY, entry => entry._textVal == pKey, entry => entry._textVal = pKey);

    public JSONNode FindNodeByIndex(int pKey) =>
        FindOrAppend(NodeType.LIST, entry => entry.asInt == pKey, entry => entry._numberVal = pKey);

    public JSONNode FindKeyByIndex(int pKey) => FindNodeByIndex(pKey).Value;

    public override string ToString() => new JSONNodeWriter().WriteToString(this);

    static JSONNode Chain(NodeType whenEmpty, IEnumerable<JSONNode> entries)
    {
        JSONNode head = new(), last = head;
        foreach (var entry in entries)
            last = last.next = entry;
        return head.next ?? new() { nodeType = whenEmpty, _textVal = "" };
    }

    IEnumerable<JSONNode> ChainFrom(NodeType kind)
    {
        if (nodeType != kind)
            yield break;
        for (var entry = this; entry is not null; entry = entry.next)
            yield return entry;
    }

    IEnumerable<JSONNode> Entries(NodeType kind)
    {
        for (var entry = this; entry?.nodeType == kind; entry = entry.next)
            yield return entry;
    }

    /// <summary>
    /// A node that is no entry of this kind, such as a new one at the chain's end, becomes the entry itself, named as sought;
    /// one that is found keeps its own key or index. An entry found without a value is given a null one.
    /// </summary>
    JSONNode FindOrAppend(NodeType kind, Predicate<JSONNode> isSought, Action<JSONNode> name)
    {
        var entry = this;
        while (entry.nodeType == kind && !isSought(entry))
            entry = entry.next ??= new();
        if (entry.nodeType != kind)
        {
            entry.nodeType = kind;
            name(entry);
        }
        entry.data ??= new();
        return entry;
    }
}
