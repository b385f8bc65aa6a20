/*
 * Checks that MidiAsset turns the bytes of a MIDI file into timed messages, or refuses them with
 * one logged reason. Fixtures are written as hex text: Header and Chunk frame the events, and
 * SongWith puts foreign bytes around or between the notes of a known song. Timed then renders a
 * track as text with absolute ticks, so that differently written files can be compared. The last
 * test overwrites random bytes of Song and bounds what a read may allocate.
 */
using System.Text;

namespace Quovia.Tests;

public class MidiAssetTests : StageTest
{
    // Tempo 600000, a text, note 60 on, off again by running status, and a controller on channel 2.
    static readonly byte[] Song = Convert.FromHexString(
        "4D546864000000060000000101E0" + "4D54726B0000001D"
        + "00FF51030927C0" + "00FF01026869" + "8360903C7F" + "103C00" + "05B20740" + "00FF2F00");

    [Fact]
    public void Notes_controllers_and_tempo_are_read_with_their_ticks()
    {
        var sequence = new MidiAsset("song.mid", () => Song).Read()!;

        Assert.Equal(480, sequence.TicksPerQuarterNote);
        // DeltaTicks counts from the message before, so these four stand at ticks 0, 480, 496 and
        // 501. The release arrives as a NoteOn with value 0 and is not turned into a NoteOff.
        Assert.Equal(
            [
                new(0, MidiMessageKind.Tempo, Value: 600_000),
                new(480, MidiMessageKind.NoteOn, 0, 60, 127),
                new(16, MidiMessageKind.NoteOn, 0, 60, 0),
                new MidiMessage(5, MidiMessageKind.Controller, 2, 7, 64),
            ],
            Assert.Single(sequence.Tracks).Where(message => message.Kind != MidiMessageKind.Other));
    }

    /// <summary>
    /// The four hex arguments go to different places: before precedes the track chunk, extraEvents
    /// stands between note on and note off, afterEnd lies inside the chunk behind its last event,
    /// and after follows the chunk. Every row expects the same text, so the additions may neither
    /// move a tick nor shift the song away from the first track.
    /// </summary>
    [Theory]
    [InlineData("zero padding after the last track", "", "000000")]
    [InlineData("other bytes after the last track", "", "FFFFFFFFFFFF")]
    [InlineData("a chunk of another type before the track", "", "", "4B454550" + "00000002" + "ABCD")]
    [InlineData("an escape between the notes", "00F703F8FAFC", "")]
    [InlineData("an exclusive message in two packets", "00F003431200" + "00F7027FF7", "")]
    [InlineData("bytes after the end of the track", "", "", "", "FF0102")]
    [InlineData("channel events of other kinds between the notes", "00C105" + "0006" + "00E10040" + "00A13C10", "")]
    public void A_valid_file_from_another_program_reads_as_the_same_notes(
        string shape, string extraEvents, string after, string before = "", string afterEnd = "")
    {
        var sequence = new MidiAsset("song.mid", () => SongWith(before, extraEvents, afterEnd, after)).Read();

        Assert.True(sequence is not null, shape);
        Assert.Equal("0 Tempo 600000, 480 NoteOn 60 127, 496 NoteOff 60 64, 501 Controller 2:7 64", Timed(sequence.Tracks[0]));
    }

    [Fact]
    public void A_note_may_repeat_the_status_of_the_one_before_across_a_meta_event() => Assert.Equal(
        "0 NoteOn 60 127, 16 NoteOn 60 0",
        Timed(new MidiAsset("song.mid", () => Convert.FromHexString(
            Header(1) + Chunk("MTrk", "00903C7F" + "00FF01026869" + "103C00" + "00FF2F00"))).Read()!.Tracks[0]));

    /// <summary>
    /// Chunk writes a length that fits the events, so in the rows with one track the fault lies in
    /// the events themselves. The last row has a header that promises two tracks and supplies the
    /// second through after.
    /// </summary>
    [Theory]
    [InlineData("00903C", "", "it is cut short")]
    [InlineData("003C7F", "", "it has an event without a status byte")]
    [InlineData("00FF01026869" + "003C7F", "", "it has an event without a status byte")]
    [InlineData("00F0024312" + "00407F", "", "it has an event without a status byte")]
    [InlineData("00F40000", "", "it has an event of unknown kind F4")]
    [InlineData("FFFFFFFF00903C7F", "", "it has a time or a length longer than four bytes")]
    [InlineData("00903C903C7F", "", "it has a channel event cut short by a status byte")]
    [InlineData("00F0083C7F", "", "it is cut short")]
    [InlineData("", "4D54726B0000", "it is cut short", 2)]
    public void A_damaged_file_is_refused_with_the_reason(string events, string after, string reason, int tracks = 1)
    {
        byte[] file = Convert.FromHexString(Header(tracks) + Chunk("MTrk", events) + after);

        Assert.Null(new MidiAsset("song.mid", () => file).Read());
        // The whole text is compared, and Single makes sure that one fault is not reported twice.
        Assert.Equal($"The MIDI file song.mid cannot be read: {reason}", Assert.Single(Logged.Problems).Text);
    }

    // The notes of the song at the top, around which a fixture puts events and chunks written by other programs.
    static byte[] SongWith(string before, string extraEvents, string afterEnd, string after) => Convert.FromHexString(
        Header(1) + before
        + Chunk("MTrk", "00FF51030927C0" + "8360903C7F" + extraEvents + "10803C40" + "05B20740" + "00FF2F00" + afterEnd)
        + after);

    /// <summary>
    /// The count becomes four hex digits, so 2 is written as 0002. It is not compared with the
    /// chunks that follow, which lets a test announce a track that is incomplete.
    /// </summary>
    static string Header(int tracks) => FormattableString.Invariant($"4D546864000000060001{tracks:X4}01E0");

    /// <summary>
    /// Two hex digits make one byte, so the content 003C7F has length 6 / 2 = 3, written as
    /// 00000003. Content must have an even number of digits.
    /// </summary>
    static string Chunk(string type, string content) =>
        Convert.ToHexString(Encoding.ASCII.GetBytes(type)) + FormattableString.Invariant($"{content.Length / 2:X8}") + content;

    /// <summary>
    /// Sums the deltas into absolute ticks and joins the messages into one line, leaving out those
    /// of kind Other.
    /// </summary>
    static string Timed(MidiMessage[] track)
    {
        List<string> events = [];
        int ticks = 0;
        foreach (var message in track)
        {
            // Time is added before the kind is looked at, because a message that is left out still
            // delays those behind it.
            ticks += message.DeltaTicks;
            events.Add(message.Kind switch
            {
                MidiMessageKind.Other => "",
                MidiMessageKind.Tempo => FormattableString.Invariant($"{ticks} Tempo {message.Value}"),
                MidiMessageKind.Controller =>
                    FormattableString.Invariant($"{ticks} Controller {message.Channel}:{message.Number} {message.Value}"),
                _ => FormattableString.Invariant($"{ticks} {message.Kind} {message.Number} {message.Value}"),
            });
        }
        return string.Join(", ", events.Where(text => text != ""));
    }

    [Fact]
    public void Damage_gives_a_sequence_or_an_error_that_names_the_file_and_never_a_large_allocation()
    {
        var dice = new Dice(3);
        for (int round = 0; round < 3000; round++)
        {
            // Every tenth round also cuts the file, possibly down to nothing. Taking a range of an
            // array copies it, so the overwriting below leaves the shared Song intact for other
            // tests and rounds.
            byte[] bytes = Song[..(round % 10 == 0 ? dice.Range(0, Song.Length) : Song.Length)];
            // An empty array has no index to draw, hence the check on the length.
            for (int i = 0; i < 3 && bytes.Length > 0; i++)
                bytes[dice.Range(0, bytes.Length)] = (byte)dice.Range(0, 256);
            // Entries of earlier rounds would break the Single below, which expects exactly one
            // problem from this read.
            Logged.Entries.Clear();

            long allocated = GC.GetAllocatedBytesForCurrentThread();
            if (new MidiAsset("song.mid", () => bytes).Read() is null)
                Assert.Contains("song.mid", Assert.Single(Logged.Problems).Text);
            // The limit is 1,048,576 bytes. A damaged length can claim far more than the file
            // holds, so a buffer sized from it before checking would show up here.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        }
    }
}
