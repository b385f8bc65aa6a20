using System.Buffers.Binary;

namespace Quovia.Engine.Video;

/// <summary>The headless decoder: a film lasts as long as its header says, without picture or sound.</summary>
public sealed class BlankFilmDecoder : IFilmDecoder
{
    // Places in a version 0 movie header, counted from its tag.
    const int TicksPerSecondAt = 16, DurationAt = 20, HeaderLength = 24;

    public IFilmReel Open(string path, Texture screen)
    {
        ReadOnlySpan<byte> file = File.ReadAllBytes(path);
        var header = file.IndexOf("mvhd"u8) is >= 0 and var start ? file[start..] : [];
        uint rate = header.Length < HeaderLength ? 0 : BinaryPrimitives.ReadUInt32BigEndian(header[TicksPerSecondAt..]);
        if (rate == 0)
            throw new IOException("it has no movie header");
        return new Reel((long)BinaryPrimitives.ReadUInt32BigEndian(header[DurationAt..]) * IFilmDecoder.FrameRate / rate);
    }

    sealed class Reel(long frames) : IFilmReel
    {
        public Stream? Sound => null;
        public int Position { get; private set; }
        public bool HasEnded => Position >= frames;
        public string? Fault => null;

        public void WindTo(int position) => Position = (int)Math.Min(position, frames);

        public void Dispose() { }
    }
}
