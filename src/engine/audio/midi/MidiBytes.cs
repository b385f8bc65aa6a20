using System.Buffers.Binary;

namespace Quovia.Engine.Audio;

/// <summary>Reads a MIDI file front to back, checking every length it claims against what is left of it.</summary>
ref struct MidiBytes(ReadOnlySpan<byte> bytes)
{
    const int LongestNumber = 4, SevenBits = 0x7F, MoreFollows = 0x80;

    readonly ReadOnlySpan<byte> bytes = bytes;
    int position;

    public readonly int Remaining => bytes.Length - position;

    public byte Byte() => Take(1)[0];

    public ReadOnlySpan<byte> Take(long count)
    {
        if (count < 0 || count > Remaining)
            throw new InvalidDataException("it is cut short");
        var taken = bytes.Slice(position, (int)count);
        position += (int)count;
        return taken;
    }

    public uint BigEndian32() => BinaryPrimitives.ReadUInt32BigEndian(Take(sizeof(uint)));

    /// <summary>A time or a length, written seven bits to a byte with the top bit saying that another byte follows.</summary>
    public int Number()
    {
        int number = 0;
        for (int read = 0; read < LongestNumber; read++)
        {
            byte next = Byte();
            number = number << 7 | next & SevenBits;
            if ((next & MoreFollows) == 0)
                return number;
        }
        throw new InvalidDataException("it has a time or a length longer than four bytes");
    }
}
