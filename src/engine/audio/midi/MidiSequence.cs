using System.Buffers.Binary;

namespace Quovia.Engine.Audio;

/// <summary>The events of a Standard MIDI File, track by track.</summary>
public sealed class MidiSequence(int ticksPerQuarterNote, IReadOnlyList<MidiMessage[]> tracks)
{
    const int HeaderSize = 6, TrackCountAt = 2, DivisionAt = 4, TypeSize = 4;
    const int Channel = 0x0F, LastDataValue = 0x7F;
    const int NoteOff = 0x80, NoteOn = 0x90, Controller = 0xB0, ProgramChange = 0xC0, ChannelPressure = 0xD0;
    const int Exclusive = 0xF0, Escape = 0xF7, Meta = 0xFF, NoStatus = 0;
    const int NotMeta = -1, MetaTempo = 0x51, MetaEndOfTrack = 0x2F, TempoSize = 3;

    public int TicksPerQuarterNote => ticksPerQuarterNote;

    public IReadOnlyList<MidiMessage[]> Tracks => tracks;

    internal static MidiSequence Parse(byte[] bytes)
    {
        var file = new MidiBytes(bytes);
        var header = file.Remaining >= TypeSize && file.Take(TypeSize).SequenceEqual("MThd"u8)
            ? file.Take(file.BigEndian32())
            : [];
        if (header.Length < HeaderSize)
            throw new InvalidDataException("it has no header");
        int trackCount = BinaryPrimitives.ReadUInt16BigEndian(header[TrackCountAt..]);
        int division = BinaryPrimitives.ReadInt16BigEndian(header[DivisionAt..]);
        if (division <= 0)
            throw new InvalidDataException("it is not timed in quarter notes");

        // Whatever follows the tracks that the header counts, such as padding, is no part of the file. Chunks of
        // other types may come between them, to be skipped.
        List<MidiMessage[]> tracks = [];
        while (tracks.Count < trackCount && file.Remaining > 0)
        {
            bool isTrack = file.Take(TypeSize).SequenceEqual("MTrk"u8);
            var content = file.Take(file.BigEndian32());
            if (isTrack)
                tracks.Add(ReadTrack(content));
        }
        return new MidiSequence(division, tracks);
    }

    static MidiMessage[] ReadTrack(ReadOnlySpan<byte> bytes)
    {
        var track = new MidiBytes(bytes);
        List<MidiMessage> messages = [];

        // A channel event may leave out its status byte to repeat the last one. A system or meta event ends that, yet some
        // programs lean on it across their own meta events, and a file that follows the rule never puts it to the test.
        int running = NoStatus;
        while (track.Remaining > 0)
        {
            int delta = track.Number();
            int first = track.Byte();
            int status = first > LastDataValue ? first : running;
            if (status == NoStatus)
                throw new InvalidDataException("it has an event without a status byte");

            if (status < Exclusive)
            {
                running = status;
                int number = Data(first > LastDataValue ? track.Byte() : first);
                int kind = status & ~Channel;
                int value = kind is ProgramChange or ChannelPressure ? 0 : Data(track.Byte());
                messages.Add(kind switch
                {
                    NoteOn => new(delta, MidiMessageKind.NoteOn, status & Channel, number, value),
                    NoteOff => new(delta, MidiMessageKind.NoteOff, status & Channel, number, value),
                    Controller => new(delta, MidiMessageKind.Controller, status & Channel, number, value),
                    _ => new(delta, MidiMessageKind.Other),
                });
                continue;
            }

            if (status is not (Exclusive or Escape or Meta))
                throw new InvalidDataException(FormattableString.Invariant($"it has an event of unknown kind {status:X2}"));
            int metaType = status == Meta ? track.Byte() : NotMeta;

            // An exclusive message may come in packets, each with its own length, and its bytes are not events.
            var content = track.Take(track.Number());
            messages.Add(metaType == MetaTempo && content.Length >= TempoSize && Tempo(content) is > 0 and int tempo
                ? new(delta, MidiMessageKind.Tempo, Value: tempo)
                : new(delta, MidiMessageKind.Other));
            if (metaType == MetaEndOfTrack)
                break;
        }
        return [.. messages];
    }

    static int Data(int value) => value <= LastDataValue
        ? value
        : throw new InvalidDataException("it has a channel event cut short by a status byte");

    static int Tempo(ReadOnlySpan<byte> content) => content[0] << 16 | content[1] << 8 | content[2];
}
