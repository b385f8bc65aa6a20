namespace Quovia.Desktop;

/// <summary>
/// A headless host that can take pictures with the real renderer and fonts. Frames that are not captured cost no drawing.
/// </summary>
public sealed class PictureHost : IDisposable
{
    readonly SdlWindow window;
    readonly GlDevice graphics;

    /// <param name="multisamples">Whether edges are smoothed as on a graphics card, or as on a software rasteriser.</param>
    /// <exception cref="NoWindowException">This machine cannot draw.</exception>
    public PictureHost(int width, int height, string? dataFolder = null, bool multisamples = true)
    {
        // The window is never shown: it is only there to carry the context.
        window = new(width, height);
        graphics = new(window, multisamples);
        Host = new(dataFolder, folder => new Machine
        {
            DataFolder = folder,
            Glyphs = new SkiaGlyphSource(),
            Films = new FfmpegDecoder { WaitsForPictures = true },
        });
        Host.Window.Resize(width, height);
    }

    public HeadlessHost Host { get; }

    public IGraphicsDevice Graphics => graphics;

    /// <summary>The stage as the last frame left it, at the size of the host's window.</summary>
    public Texture Capture() => RenderSystem.Current.Capture(graphics);

    public void SavePng(string path) => graphics.SavePng(Capture(), path);

    public void Dispose()
    {
        Host.Dispose();
        graphics.Dispose();
        window.Dispose();
    }
}
