/*
 * Checks the JSON reader and writer against each other: text becomes a tree through
 * JSONNode.CreateFromString, and ToString or JSONNodeWriter turns the tree back into text. The
 * test of blocks drives the two stages of reading by hand, a Tokenizer that cuts text into tokens
 * and a Generator that builds nodes from them. A list or dictionary is a chain of entry nodes,
 * reached by FindNodeByIndex and FindNodeByString, while the indexer gives the values in them.
 */
namespace Quovia.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// A raw literal, so its backslashes reach the reader as they stand. The key a occurs twice and
    /// the last key is empty, and the first row below expects both to survive.
    /// </summary>
    const string Sample = """{"a":[1,-2.5,1E-05,1.79769313486232E+308,NaN,True,null,{},[]],"a":"x\/\"\n,]","":""}""";

    [Theory]
    [InlineData(Sample, Sample), InlineData(" \n", "null"), InlineData("""{ "a" : tr ue }xyz""", """{"a":True}""")]
    [InlineData("[1 2, '3', 4-, 1E+1 5]", "[12,3,-4,1E+15]"), InlineData("""["\u0041 'b'"]""", """["u0041 'b'"]""")]
    public void Text_is_read_and_written_back_compactly(string text, string expected) =>
        Assert.Equal(expected, JSONNode.CreateFromString(text).ToString());

    [Theory]
    [InlineData("{a:1}", "Unexpected token: a expected: [StringDelimiter]"), InlineData("[word]", "Unexpected token: 'word'")]
    [InlineData("""{"a":1,}""", "Unexpected token: } expected: [StringDelimiter]"), InlineData("[1,", "Unexpected end of text")]
    public void Malformed_text_is_refused_with_the_token_at_fault(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => JSONNode.CreateFromString(text)).Message);

    /// <summary>
    /// A minus may also trail the digits, so 7.5-E+01 gives -75. The largest double rounded to
    /// fifteen digits lies above double.MaxValue, and plain parsing would make it infinite, so the
    /// reader has to bring it back to the limit.
    /// </summary>
    [Theory]
    [InlineData("12", 12), InlineData("+3", 3), InlineData("4-", -4), InlineData("5+", 5), InlineData(".5", 0.5)]
    [InlineData("1.", 1), InlineData("-2.5E-05", -2.5e-5), InlineData("1E+15", 1e15), InlineData("7.5-E+01", -75)]
    [InlineData("1.79769313486232E+308", double.MaxValue), InlineData("-1.79769313486232E+308", double.MinValue)]
    [InlineData("NaN", double.NaN), InlineData("Infinity", double.PositiveInfinity)]
    [InlineData("-Infinity", double.NegativeInfinity)]
    public void A_number_is_read_in_the_forms_that_are_written(string text, double number)
    {
        var node = JSONNode.CreateFromString(text);
        Assert.Equal((NodeType.NUMBER, number), (node.nodeType, node.asNumber));
    }

    /// <summary>
    /// An exponent needs a capital E, a sign and digits, with digits before it. NaN and Infinity
    /// match by case, Infinity takes no sign but a minus, and a number takes one sign at most.
    /// </summary>
    [Theory]
    [InlineData("1e5"), InlineData("1E5"), InlineData("1E+"), InlineData("E+05"), InlineData("nan"), InlineData("-NaN")]
    [InlineData("+Infinity"), InlineData("infinity"), InlineData("123\0"), InlineData("1.2.3"), InlineData("+-1")]
    [InlineData("-1-"), InlineData("."), InlineData("0x1F"), InlineData("1E+05-")]
    public void Other_number_forms_are_refused(string text)
    {
        string word = text.Replace("\\0", "\0");
        Assert.Equal($"Unexpected token: '{word}'",
            Assert.Throws<FormatException>(() => JSONNode.CreateFromString(word)).Message);
    }

    [Theory]
    [InlineData(0.1), InlineData(-2.5), InlineData(1e-5), InlineData(1e15), InlineData(123456789012345), InlineData(-0.0)]
    [InlineData(4.94065645841247E-324), InlineData(double.MaxValue), InlineData(double.MinValue), InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity), InlineData(double.NegativeInfinity)]
    public void A_number_of_fifteen_digits_or_fewer_is_read_back_as_it_was_written(double number)
    {
        var list = JSONNode.CreateFromString("[]");
        list[0].asNumber = number;
        Assert.Equal(number, JSONNode.CreateFromString(list.ToString())[0].asNumber);
    }

    [Theory]
    [InlineData(0.1f), InlineData(1 / 3f), InlineData(-16777215f), InlineData(float.MaxValue), InlineData(float.MinValue)]
    [InlineData(float.Epsilon), InlineData(1.17549435E-38f), InlineData(3.14159274f)]
    public void A_single_precision_number_is_read_back_exactly(float number)
    {
        var list = JSONNode.CreateFromString("[]");
        list[0].asFloat = number;
        Assert.Equal(number, JSONNode.CreateFromString(list.ToString())[0].asFloat);
    }

    [Fact]
    public void Every_shipped_file_is_read_and_what_is_written_of_it_reads_the_same()
    {
        foreach (string file in Directory.EnumerateFiles(Machine.AssetPath(), "*.json", SearchOption.AllDirectories))
        {
            string written = JSONNode.CreateFromString(File.ReadAllText(file)).ToString();
            Assert.Equal(written, JSONNode.CreateFromString(written).ToString());
        }
    }

    [Fact]
    public void Writing_never_fails_whether_the_node_is_missing_or_nested_deeply()
    {
        // Deep enough that a writer calling itself for each level would be likely to run out of
        // stack, which cannot be caught.
        const int Depth = 100_000;
        Assert.Equal("null", new JSONNodeWriter().WriteToString(null));

        var tree = JSONNode.empty;
        tree["a"] = null!;
        // A list made by setting the kind alone starts with one entry without a value, unlike the
        // text [], which reads as empty.
        tree["b"].nodeType = NodeType.LIST;
        var innermost = tree["c"];
        for (int level = 0; level < Depth; level++)
            innermost = innermost[0];

        Assert.Equal("""{"a":null,"b":[null],"c":""" + new string('[', Depth) + "null" + new string(']', Depth) + "}",
            tree.ToString());
    }

    [Fact]
    public void Reading_what_is_missing_adds_it_and_asking_does_not()
    {
        var tree = JSONNode.CreateFromString("""{"list":[1,2]}""");
        Assert.False(tree.PropertyExists("asked"));
        Assert.Equal(0, tree["read"].asInt);
        // Index 5 lies beyond the two entries there are, and the new one becomes the third, with
        // no filling between.
        tree["list"][5].asInt = 3;
        tree["a"]["b"].asText = "c";

        Assert.Equal("""{"list":[1,2,3],"read":null,"a":{"b":"c"}}""", tree.ToString());
    }

    [Fact]
    public void An_entry_found_or_added_by_key_or_index_has_a_value()
    {
        var (tree, list) = (JSONNode.empty, JSONNode.CreateFromString("[]"));
        tree.FindNodeByString("a");
        list.FindNodeByIndex(2);

        Assert.Equal([NodeType.NULL], tree.dictionaryValues.Select(pair => pair.Value?.nodeType));
        Assert.Equal([NodeType.NULL], list.listValues.Select(value => value?.nodeType));
    }

    [Fact]
    public void An_entry_is_found_by_the_whole_part_of_its_index_and_keeps_the_index_it_has()
    {
        var list = JSONNode.CreateFromString("[1,2,3]");
        // An entry's own asNumber holds its index. The tuple sets it first, since that makes the
        // node a number, and then restores the kind of a list entry. A lookup for 2 must take 2.75
        // as 2 and add no fourth entry.
        var third = list.FindNodeByIndex(2);
        (third.asNumber, third.nodeType) = (2.75, NodeType.LIST);

        Assert.Same(third, list.FindNodeByIndex(2));
        Assert.Equal((2.75, 3), (third.asNumber, list.length));
    }

    /// <summary>
    /// The head of the chain is its first entry. With entry 1 of three made a DICTIONARY the length
    /// stays 3, but as a NUMBER it ends the count at 1 while the walk still gives three values.
    /// Making the head NULL leaves nothing to count or walk.
    /// </summary>
    [Theory]
    [InlineData("[1,2,3]", 1, NodeType.DICTIONARY, 3, 0, 3), InlineData("""{"a":1,"b":2,"c":3}""", "b", NodeType.LIST, 3, 3, 0)]
    [InlineData("[1,2,3]", 1, NodeType.NUMBER, 1, 0, 3), InlineData("""{"a":1,"b":2}""", "a", NodeType.NULL, 0, 0, 0)]
    public void Counting_and_walking_a_chain_go_past_an_entry_whose_kind_was_changed(
        string text, object changed, NodeType kind, int length, int pairs, int values)
    {
        var head = JSONNode.CreateFromString(text);
        (changed is int index ? head.FindNodeByIndex(index) : head.FindNodeByString((string)changed)).nodeType = kind;

        Assert.Equal((length, pairs, values), (head.length, head.dictionaryValues.Count(), head.listValues.Count()));
    }

    [Fact]
    public void Walking_a_chain_gives_its_entries_as_they_stand_and_changes_nothing()
    {
        var (entries, list) = (new JSONNode { nodeType = NodeType.DICTIONARY }, new JSONNode { nodeType = NodeType.LIST });
        entries["b"].asInt = 2;

        for (int walk = 0; walk < 2; walk++)
        {
            Assert.Equal([(null, null), ("b", 2)], entries.dictionaryValues.Select(pair => (pair.Key, pair.Value?.asInt)));
            Assert.Equal([null], list.listValues);
        }
        Assert.Equal(("""{"":null,"b":2}""", "[null]"), (entries.ToString(), list.ToString()));
    }

    /// <summary>
    /// A stack overflow would end the test run, so the reader must stop at some depth by itself and
    /// throw.
    /// </summary>
    [Fact]
    public void Deep_nesting_is_refused() =>
        Assert.Throws<FormatException>(() => JSONNode.CreateFromString(new string('[', 1_000_000)));

    [Fact]
    public void Text_is_read_in_blocks_to_its_end_from_a_reader_of_short_blocks_and_each_text_starts_afresh()
    {
        // The quoted text runs across the boundary of the first two blocks, blanks and all.
        string quoted = new string('x', 4090) + " y , z";
        string list = $"[\"{quoted}\",{string.Join(',', new int[100_000])}]";
        var node = JSONNode.CreateFromString(list);
        Assert.Equal((100_001, quoted), (node.length, node[0].asText));

        var tokenizer = new Tokenizer();
        Assert.Equal(100_001, new Generator().Generate(tokenizer.ParseText(new Trickle(list))).length);
        // The same tokenizer takes a second text, whose 11 characters come as 7 and then 4;
        // anything left over from the long one would show here.
        Assert.Equal(["[", "0", ",", "0", ",", "0", ",", "0", ",", "0", "]"], tokenizer.ParseText(new Trickle("[0,0,0,0,0]")));
        // A text cut off inside quotes, as a damaged file is, leaves the next one to be read as it stands.
        var generator = new Generator();
        Assert.Throws<FormatException>(() => generator.Generate("[\"a"));
        Assert.Equal(3, generator.Generate("[1,2,3]").length);
    }

    [Fact]
    public void Damaged_text_is_refused_or_gives_a_tree_that_can_be_written_and_read_again()
    {
        var dice = new Dice(5);
        for (int round = 0; round < 5000; round++)
        {
            string damaged = string.Concat(Sample.Select(letter => dice.Chance(0.03f) ? dice.Pick<char>([.. Sample]) : letter));
            string? written = null;
            // A FormatException ends the round, since refusing is a right answer. Text that is
            // accepted must write the same again after a second reading.
            if (Record.Exception(() => written = JSONNode.CreateFromString(damaged).ToString()) is not FormatException)
                Assert.Equal(written, JSONNode.CreateFromString(written!).ToString());
        }
    }

    sealed class Trickle(string text) : StringReader(text)
    {
        /// <summary>
        /// A reader may give fewer characters than asked for before its end, so a short block must
        /// not be taken for the last.
        /// </summary>
        public override int Read(Span<char> buffer) => base.Read(buffer[..7]);
    }
}
