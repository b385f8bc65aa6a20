namespace Quovia.Desktop;

/// <summary>Decodes films with the system's ffmpeg.</summary>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IFilmDecoder
{
    /// <summary>For a host whose clock outruns the decoder: a picture that is due is waited for instead of shown late.</summary>
    public bool WaitsForPictures { get; init; }

    public IFilmReel Open(string path, Texture screen)
    {
        var size = FormattableString.Invariant($"{screen.Width}:{screen.Height}");
        // Textures start with their bottom row.
        var filters = FormattableString.Invariant(
            $"fps={IFilmDecoder.FrameRate},scale={size}:force_original_aspect_ratio=decrease,pad={size}:-1:-1,vflip");
        var picture = new FfmpegProcess(program, path, "-an", "-vf", filters, "-pix_fmt", "rgba", "-f", "rawvideo");
        try
        {
            var sound = new FfmpegProcess(
                program, path, "-vn", "-ac", $"{SoundClip.Channels}", "-ar", $"{MixingDesk.Rate}", "-f", "f32le");
            return new FfmpegReel(picture, sound, screen, WaitsForPictures);
        }
        catch (IOException)
        {
            picture.Dispose();
            throw;
        }
    }
}
