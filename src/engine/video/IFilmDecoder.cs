namespace Quovia.Engine.Video;

/// <summary>Turns film files into pictures and sound.</summary>
public interface IFilmDecoder
{
    /// <summary>Pictures a second, whatever the file holds.</summary>
    const int FrameRate = 30;

    /// <summary>Starts decoding, to pictures of the size of <paramref name="screen"/>.</summary>
    /// <exception cref="IOException">The film cannot be opened.</exception>
    IFilmReel Open(string path, Texture screen);
}
