/*
 * Reads an Ogg Vorbis file in two stages. Open checks the two ends of the file and takes the rate
 * from the first page and the length from the last, which is cheap enough to do before the sound
 * is needed. Decode later reads the whole file, verifies every page's checksum and appends samples
 * to a buffer until the promised length is reached. Both stages rely on PageSize to measure a
 * page, and throw InvalidDataException on a malformed one.
 */
using System.Buffers.Binary;
using NVorbis;

namespace Quovia.Engine.Audio;

/// <summary>
/// An Ogg Vorbis file whose rate and length are known from its first and last page, without decoding anything.
/// </summary>
sealed record OggFile(string Path, int Rate, long Frames)
{
    const int PageHeaderSize = 27;
    /// <summary>
    /// Header, a full table of 255 segments and 255 bytes in each: 65,307 bytes, so a tail this
    /// long has room for any last page.
    /// </summary>
    const int MaxPageSize = PageHeaderSize + 255 + 255 * 255;
    const int FlagsAt = 5, PositionAt = 6, ChecksumAt = 22;
    const int SignatureAt = 28, ChannelsAt = 39, RateAt = 40, FirstPageSize = 58;
    const byte LastPageFlag = 4;
    const int MinRate = 8000, MaxRate = 192_000;
    const int FramesPerRead = 4096;
    const uint ChecksumPolynomial = 0x04C11DB7;

    static readonly uint[] ChecksumTable = [.. Enumerable.Range(0, 256).Select(ChecksumOfByte)];

    static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    public static OggFile Open(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> head = stackalloc byte[FirstPageSize];
        file.ReadExactly(head);
        if (!head.StartsWith(PageMark) || !head[SignatureAt..].StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("it is not Ogg Vorbis");

        var tail = new byte[Math.Min(file.Length, MaxPageSize)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        // With no mark found the index is -1, the span starts at 0, and PageSize rejects it.
        var lastPage = tail.AsSpan(Math.Max(0, tail.AsSpan().LastIndexOf(PageMark)));
        // The last page must end exactly where the file does and carry the end flag, or the file
        // was cut off.
        if (PageSize(lastPage) != lastPage.Length || (lastPage[FlagsAt] & LastPageFlag) == 0)
            throw new InvalidDataException("its end is missing");

        int rate = BinaryPrimitives.ReadInt32LittleEndian(head[RateAt..]);
        long frames = BinaryPrimitives.ReadInt64LittleEndian(lastPage[PositionAt..]);
        if (head[ChannelsAt] is not (1 or 2) || rate is < MinRate or > MaxRate || frames is <= 0 or > SampleBuffer.MaxFrames)
            throw new InvalidDataException("its channels, rate or length are out of range");
        return new OggFile(path, rate, frames);
    }

    public void Decode(SampleBuffer into)
    {
        byte[] bytes = File.ReadAllBytes(Path);
        CheckPages(bytes);

        using var reader = new VorbisReader(new MemoryStream(bytes));
        var samples = new float[FramesPerRead * reader.Channels];
        while (into.Frames < Frames)
        {
            // Counts samples of all channels together. For 10,000 frames the reads ask for 4096,
            // 4096 and 1808 frames, so the buffer is not filled past Frames.
            int wanted = (int)Math.Min(FramesPerRead, Frames - into.Frames) * reader.Channels;
            int read = reader.ReadSamples(samples, 0, wanted);
            if (read == 0)
                return;
            into.Append(samples.AsSpan(0, read), reader.Channels);
        }
    }

    // The decoder skips a damaged page without a word, which would shift the rest of a song against its chart.
    static void CheckPages(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            var page = bytes[..PageSize(bytes)];
            uint checksum = 0;
            for (int i = 0; i < page.Length; i++)
            {
                // The checksum was computed with its own four bytes as zero, so they are read as
                // zero here.
                int value = i is >= ChecksumAt and < ChecksumAt + sizeof(uint) ? 0 : page[i];
                checksum = (checksum << 8) ^ ChecksumTable[(checksum >> 24) ^ value];
            }
            if (checksum != BinaryPrimitives.ReadUInt32LittleEndian(page[ChecksumAt..]))
                throw new InvalidDataException("a page is damaged");
            bytes = bytes[page.Length..];
        }
    }

    static int PageSize(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < PageHeaderSize || !bytes.StartsWith(PageMark))
            throw new InvalidDataException("a page is damaged");

        // The header's last byte counts the segments, and the table after it gives their sizes:
        // segments of 255 and 10 make 27 + 2 + 255 + 10 = 294 bytes. If the table itself is cut
        // short, the size already exceeds the span and the check below throws.
        int segments = bytes[PageHeaderSize - 1];
        int size = PageHeaderSize + segments;
        for (int i = PageHeaderSize; i < PageHeaderSize + segments && i < bytes.Length; i++)
            size += bytes[i];
        return size <= bytes.Length ? size : throw new InvalidDataException("a page is cut short");
    }

    static uint ChecksumOfByte(int value)
    {
        uint checksum = (uint)value << 24;
        // The bit shifted out, 0 or 1, decides by multiplication whether the polynomial is mixed
        // in.
        for (int bit = 0; bit < 8; bit++)
            checksum = (checksum << 1) ^ (checksum >> 31) * ChecksumPolynomial;
        return checksum;
    }
}
