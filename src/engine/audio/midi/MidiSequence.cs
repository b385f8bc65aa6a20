using System.Buffers.Binary;
using NAudio.Midi;

namespace Quovia.Engine.Audio;

/// <summary>The events of a Standard MIDI File, track by track.</summary>
public sealed class MidiSequence(int ticksPerQuarterNote, IReadOnlyList<MidiMessage[]> tracks)
{
    const int HeaderSize = 6, DivisionAt = 4;

    public int TicksPerQuarterNote => ticksPerQuarterNote;

    public IReadOnlyList<MidiMessage[]> Tracks => tracks;

    internal static MidiSequence Parse(byte[] bytes)
    {
        using var file = new BoundedReader(bytes);
        byte[] header = file.ReadChunk("MThd"u8) is { Length: >= HeaderSize } chunk
            ? chunk
            : throw new InvalidDataException("it has no header");
        int division = BinaryPrimitives.ReadInt16BigEndian(header.AsSpan(DivisionAt));
        if (division <= 0)
            throw new InvalidDataException("it is not timed in quarter notes");

        List<MidiMessage[]> tracks = [];
        while (file.Remaining > 0)
        {
            if (file.ReadChunk("MTrk"u8) is { } track)
                tracks.Add([.. ReadTrack(track)]);
        }
        return new MidiSequence(division, tracks);
    }

    static IEnumerable<MidiMessage> ReadTrack(byte[] bytes)
    {
        using var track = new BoundedReader(bytes);

        // An event without a status byte repeats that of the last channel event.
        MidiEvent running = new NoteEvent(0, 1, MidiCommandCode.NoteOff, 0, 0);
        while (track.Remaining > 0)
        {
            var read = MidiEvent.ReadNextEvent(track, running);
            if (read.CommandCode < MidiCommandCode.Sysex)
                running = read;
            yield return Convert(read);
        }
    }

    static MidiMessage Convert(MidiEvent read) => read switch
    {
        NoteEvent { CommandCode: MidiCommandCode.NoteOn } on =>
            new(read.DeltaTime, MidiMessageKind.NoteOn, read.Channel - 1, on.NoteNumber, on.Velocity),
        NoteEvent { CommandCode: MidiCommandCode.NoteOff } off =>
            new(read.DeltaTime, MidiMessageKind.NoteOff, read.Channel - 1, off.NoteNumber, off.Velocity),
        ControlChangeEvent change =>
            new(read.DeltaTime, MidiMessageKind.Controller, read.Channel - 1, (int)change.Controller, change.ControllerValue),
        TempoEvent { MicrosecondsPerQuarterNote: > 0 } tempo =>
            new(read.DeltaTime, MidiMessageKind.Tempo, Value: tempo.MicrosecondsPerQuarterNote),
        _ => new(read.DeltaTime, MidiMessageKind.Other),
    };

    /// <summary>Checks every length that the file claims against what is left of it, before anything is allocated.</summary>
    sealed class BoundedReader(byte[] bytes) : BinaryReader(new MemoryStream(bytes))
    {
        public long Remaining => bytes.Length - BaseStream.Position;

        public override byte[] ReadBytes(int count) =>
            count >= 0 && count <= Remaining ? base.ReadBytes(count) : throw new InvalidDataException("it is cut short");

        /// <summary>The next chunk's content, or null when it is of another type.</summary>
        public byte[]? ReadChunk(ReadOnlySpan<byte> type)
        {
            bool matches = type.SequenceEqual(ReadBytes(type.Length));
            byte[] content = ReadBytes(BinaryPrimitives.ReverseEndianness(ReadInt32()));
            return matches ? content : null;
        }
    }
}
