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
        Assert.Equal(
            [
                new(0, MidiMessageKind.Tempo, Value: 600_000),
                new(480, MidiMessageKind.NoteOn, 0, 60, 127),
                new(16, MidiMessageKind.NoteOn, 0, 60, 0),
                new MidiMessage(5, MidiMessageKind.Controller, 2, 7, 64),
            ],
            Assert.Single(sequence.Tracks).Where(message => message.Kind != MidiMessageKind.Other));
    }

    [Fact]
    public void Damage_gives_a_sequence_or_an_error_that_names_the_file_and_never_a_large_allocation()
    {
        var dice = new Dice(3);
        for (int round = 0; round < 3000; round++)
        {
            byte[] bytes = Song[..(round % 10 == 0 ? dice.Range(0, Song.Length) : Song.Length)];
            for (int i = 0; i < 3 && bytes.Length > 0; i++)
                bytes[dice.Range(0, bytes.Length)] = (byte)dice.Range(0, 256);
            Logged.Entries.Clear();

            long allocated = GC.GetAllocatedBytesForCurrentThread();
            if (new MidiAsset("song.mid", () => bytes).Read() is null)
                Assert.Contains("song.mid", Assert.Single(Logged.Problems).Text);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        }
    }
}
