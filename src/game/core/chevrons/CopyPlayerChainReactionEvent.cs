/// <summary>
/// Types story texts letter by letter and obeys their commands: <c>t</c> pauses, <c>r</c> rubs letters out,
/// <c>br</c> breaks the line, <c>page</c> waits for <see cref="Skip"/> and <c>complete</c> ends the story.
/// </summary>
public sealed class CopyPlayerChainReactionEvent : IChainReactionEvent
{
    // A command costs one typing step and shows nothing.
    const string Silent = "\0";
    const float SkipCredit = 10000;

    public required IEnumerable<StringCollectionEntry> source;
    public required Action<string> onTextUpdated;
    public Action<StringCollectionEntry>? onEnterNewCopy;
    public Predicate<string> onDataVariable = null!;
    public float characterSpeed = 32;

    float timer;
    ChevronTokenParser? tokenizer;
    IEnumerator<ChevronTokenParser.TextNode>? chars;
    StringCollectionEntry? lastEntry;

    public ITimeProvider timeProvider { get; set; } = null!;
    public bool waitingForPage { get; private set; }
    public bool isComplete { get; private set; }
    public string resultText { get; private set; } = "";

    public void Begin()
    {
        tokenizer = new() { onChevronToken = OnVariableToken };
        chars = tokenizer.GetTextNodes(source).GetEnumerator();
        isComplete = false;
        timer = 0;
    }

    public void Update()
    {
        isComplete |= chars is null;
        if (waitingForPage)
            return;

        timer += FrameClock.Delta;
        while (timer > 0 && !isComplete)
        {
            timer -= 1 / characterSpeed;
            if (!chars!.MoveNext())
                isComplete = true;
            else if (!isComplete && chars.Current.letter != Silent[0])
                Type(chars.Current);
        }
    }

    public bool CheckComplete() => isComplete;

    public void End() { }

    /// <summary>Turns a waiting page, or else types the rest of this one at once.</summary>
    public void Skip()
    {
        if (!waitingForPage)
        {
            timer = SkipCredit;
            return;
        }

        waitingForPage = false;
        onTextUpdated(resultText = "");
    }

    public void EndPage()
    {
        timer = 0;
        waitingForPage = true;
    }

    void Type(ChevronTokenParser.TextNode node)
    {
        resultText += node.letter;
        onTextUpdated(resultText.TrimEnd('\n'));
        if (!ReferenceEquals(node.sourceEntry, lastEntry))
            OnEnterNewTextEntry(node.sourceEntry);
    }

    public void OnEnterNewTextEntry(StringCollectionEntry entry)
    {
        lastEntry = entry;
        onEnterNewCopy?.Invoke(entry);
    }

    public string OnVariableToken(IChevronToken token) => token switch
    {
        ChevronNumberDataToken number => OnNumberToken(number.key, number.data),
        ChevronStringDataToken text => OnStringDataToken(text.key, text.data),
        _ => Silent,
    };

    public string OnNumberToken(string key, float value)
    {
        if (key == "t")
            timer -= value;
        else if (key == "r")
            resultText = resultText[..^int.Clamp((int)value, 0, resultText.Length)];
        return Silent;
    }

    public string OnStringDataToken(string key, string data)
    {
        if (CheckCommand(key, data, "br"))
            return "\n";

        if (CheckCommand(key, data, "page"))
            EndPage();
        isComplete |= CheckCommand(key, data, "complete");
        return Silent;
    }

    /// <summary>Whether this is the given command and its condition, if it names one, holds; "!" negates a condition.</summary>
    public bool CheckCommand(string key, string data, string command)
    {
        bool negate = data.StartsWith('!');
        string condition = negate ? data[1..] : data;
        return key == command && (condition == ChevronStringDataToken.NoValue || onDataVariable(condition) != negate);
    }
}
