namespace Quovia.Tests;

public sealed class JsonTests
{
    const string Sample = """{"a":[1,-2.5,1E-05,1.79769313486232E+308,NaN,True,null,{},[]],"a":"x\/\"\n,]","":""}""";

    [Theory]
    [InlineData(Sample, Sample), InlineData(" \n", "null"), InlineData("""{ "a" : tr ue }xyz""", """{"a":True}""")]
    [InlineData("[1 2, '3', 4-, 1e15]", "[12,3,-4,1E+15]"), InlineData("""["\u0041 'b'"]""", """["u0041 'b'"]""")]
    public void Text_is_read_and_written_back_compactly(string text, string expected) =>
        Assert.Equal(expected, JSONNode.CreateFromString(text).ToString());

    [Theory]
    [InlineData("{a:1}", "Unexpected token: a expected: [StringDelimiter]"), InlineData("[word]", "Unexpected token: 'word'")]
    [InlineData("""{"a":1,}""", "Unexpected token: } expected: [StringDelimiter]"), InlineData("[1,", "Unexpected end of text")]
    public void Malformed_text_is_refused_with_the_token_at_fault(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => JSONNode.CreateFromString(text)).Message);

    [Fact]
    public void Reading_what_is_missing_adds_it_and_asking_does_not()
    {
        var tree = JSONNode.CreateFromString("""{"list":[1,2]}""");
        Assert.False(tree.PropertyExists("asked"));
        Assert.Equal(0, tree["read"].asInt);
        tree["list"][5].asInt = 3;
        tree["a"]["b"].asText = "c";

        Assert.Equal("""{"list":[1,2,3],"read":null,"a":{"b":"c"}}""", tree.ToString());
    }

    [Fact]
    public void Deep_nesting_is_refused_and_a_long_list_from_a_slow_reader_is_read_whole()
    {
        Assert.Throws<FormatException>(() => JSONNode.CreateFromString(new string('[', 1_000_000)));

        var tokens = new Tokenizer().ParseText(new Trickle($"[{string.Join(',', new int[100_000])}]"));
        Assert.Equal(100_000, new Generator().Generate(tokens).length);
    }

    [Fact]
    public void Damaged_text_is_refused_or_gives_a_tree_that_can_be_written_and_read_again()
    {
        var dice = new Dice(5);
        for (int round = 0; round < 5000; round++)
        {
            string damaged = string.Concat(Sample.Select(letter => dice.Chance(0.03f) ? dice.Pick<char>([.. Sample]) : letter));
            string? written = null;
            if (Record.Exception(() => written = JSONNode.CreateFromString(damaged).ToString()) is not FormatException)
                Assert.Equal(written, JSONNode.CreateFromString(written!).ToString());
        }
    }

    sealed class Trickle(string text) : StringReader(text)
    {
        public override int Read(Span<char> buffer) => base.Read(buffer[..7]);
    }
}
