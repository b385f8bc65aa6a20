/*
 * Draws each frame in a fixed order: Upload fills the shared buffers, DrawScene renders the passes
 * of each picture into off-screen targets, GlEffects composes the result into the window, the
 * relay or a camera texture, and the overlay and fade go on top. Capture takes the same path into
 * a target of its own, while Prepare only draws the passes for their side effects. Present follows
 * Draw and either swaps the window or hands the frame to the relay. The methods share the state of
 * one OpenGL context, so each sets the framebuffer and masks it depends on.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quovia.Engine.Rendering.Texture;

namespace Quovia.Desktop;

/// <summary>Draws frames with OpenGL 3.3, in a window's context.</summary>
public sealed partial class GlDevice : IGraphicsDevice, IDisposable
{
    const int BestSamples = 4;
    /// <summary>
    /// OpenGL reserves framebuffer zero for the window's own surface. GlRelay copies its finished
    /// frames there too.
    /// </summary>
    internal const uint WindowFramebuffer = 0;

    readonly SdlWindow window;
    readonly GL gl;
    readonly GlEffects effects;
    readonly GlGeometry generated;
    readonly GlAttributes attributes;
    readonly GlCache<Mesh, GlGeometry> meshes;
    readonly GlCache<Texture, GlTexture> textures;
    readonly GlCache<CameraTexture, GlTarget> cameraTextures;
    /// <summary>
    /// Keyed by size, so pictures of equal size share one set. That works because each picture is
    /// composed before the next is drawn.
    /// </summary>
    readonly GlCache<(int Width, int Height), GlSceneTargets> sceneTargets;
    readonly bool isSoftware;
    /// <summary>
    /// Null unless the rasteriser is software. Whether it exists also decides that frames are drawn
    /// upside down, since its copy to the window flips them upright.
    /// </summary>
    readonly GlRelay? relay;

    /// <param name="multisamples">
    /// Whether edges are smoothed by samples or, at a third of the cost, by a filter. By default a software rasteriser filters.
    /// </param>
    public GlDevice(SdlWindow window, bool? multisamples = null)
    {
        (this.window, gl) = (window, GL.GetApi(SdlWindow.FindGlFunction));
        // Rows are uploaded without padding. At the default alignment of 4, a row of 5 one-byte
        // pixels would be read as 8 bytes and the picture would shear.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        // GlEffects.Compose changes this for its marking step and sets it back to the same value,
        // so the two must agree.
        gl.DepthFunc(DepthFunction.Lequal);

        var renderer = gl.GetStringS(StringName.Renderer);
        isSoftware = renderer.Contains("llvmpipe", StringComparison.Ordinal)
            || renderer.Contains("soft", StringComparison.OrdinalIgnoreCase);
        // The ?? binds before the ?:, so null on a software rasteriser gives 0 samples, null
        // elsewhere gives 4, and an explicit true gives 4 on either.
        var samples = multisamples ?? !isSoftware ? BestSamples : 0;
        if (isSoftware)
            NativeHeap.KeepFreedMemory();
        Log.Info($"Drawing with {renderer}");

        (effects, generated, attributes) = (new(gl), new(gl), new(gl));
        // The geometry starts empty, and GlGeometry.Follow fills it from the mesh.
        meshes = new(_ => new(gl));
        textures = new(texture => new(gl, texture));
        cameraTextures = new(texture => new(gl, texture.Width, texture.Height));
        sceneTargets = new(size => new(gl, size.Width, size.Height, samples));
        relay = isSoftware ? new(gl, window) : null;
    }

    /// <summary>
    /// A scene needs a texture and renderbuffers of the same size, so the smaller limit counts.
    /// </summary>
    public int LargestPicture => Math.Min(gl.GetInteger(GetPName.MaxTextureSize), gl.GetInteger(GetPName.MaxRenderbufferSize));

    public int ObjectCount => meshes.Count + textures.Count + cameraTextures.Count + sceneTargets.Count + programs.Count;

    public void Draw(RenderFrame frame) => Draw(
        frame, relay?.Framebuffer(frame.Width, frame.Height) ?? WindowFramebuffer, upsideDown: relay is not null);

    /// <summary>Sends the frame that was last drawn on its way to the screen.</summary>
    public void Present()
    {
        if (relay is null)
            window.Present();
        else
            relay.Take();
    }

    /// <summary>Spends up to this much spare time on seeing the presented frame onto the screen.</summary>
    public void AwaitPicture(TimeSpan spare) => relay?.ShowIfDone(spare);

    public Texture Capture(RenderFrame frame)
    {
        // Has its own depth and framebuffer, so neither the window nor the relay's frames are
        // touched.
        using var target = new GlTarget(gl, frame.Width, frame.Height, hasDepth: true);
        Draw(frame, target.Framebuffer, upsideDown: false);
        var picture = new Texture(frame.Width, frame.Height);
        // Reads the bound framebuffer, which Draw activated last. Rows arrive bottom first, the
        // order in which Png.Save expects them.
        gl.ReadPixels(0, 0, (uint)frame.Width, (uint)frame.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            picture.Pixels.AsSpan());
        return picture;
    }

    public void Prepare(RenderFrame rehearsal)
    {
        // Uses are forgotten first, so that after the drawing below only what the rehearsal
        // touched counts as used and the rest can be released.
        meshes.ForgetUses();
        textures.ForgetUses();
        cameraTextures.ForgetUses();

        // Linking is not enough: drivers finish a shader only when it is drawn with, for that very blend and target.
        Upload(rehearsal);
        // Uses the real scene targets, so that format and sample count match those of later
        // frames.
        sceneTargets[(rehearsal.Width, rehearsal.Height)].Activate();
        // Has to follow Activate, which sets the full viewport. One pixel keeps the cost of
        // filling low.
        gl.Viewport(0, 0, 1, 1);
        foreach (var pass in rehearsal.Passes)
            DrawPass(rehearsal, pass, rehearsal.Height, isFlat: false);

        meshes.ReleaseUnused();
        textures.ReleaseUnused();
        cameraTextures.ReleaseUnused();
    }

    public void SavePng(Texture picture, string path) => Png.Save(picture, path);

    public void Dispose()
    {
        // The parts delete their objects through gl, so gl itself goes last.
        relay?.Dispose();
        Array.ForEach<IDisposable>([meshes, textures, cameraTextures, sceneTargets, effects, generated], part => part.Dispose());
        foreach (var program in programs.Values)
            program?.Dispose();
        attributes.Dispose();
        gl.Dispose();
    }

    void Draw(RenderFrame frame, uint framebuffer, bool upsideDown)
    {
        // Comes before any pass, as the passes draw from these buffers.
        Upload(frame);
        foreach (var picture in frame.Pictures)
        {
            // A picture without a target is for the screen and takes the frame's size. One with a
            // target takes that of its camera texture.
            var (width, height) = picture.Target is { } texture ? (texture.Width, texture.Height) : (frame.Width, frame.Height);
            var targets = sceneTargets[(width, height)];
            DrawScene(frame, picture, targets);
            // DrawScene leaves one of its own framebuffers bound, and Compose draws into whichever
            // is active.
            Activate(picture.Target is null ? framebuffer : cameraTextures[picture.Target].Framebuffer, width, height);
            // Only the screen's picture is flipped. Camera textures are sampled later and stay
            // upright.
            effects.Compose(targets, frame.Bloom, upsideDown && picture.Target is null);
        }

        // The last picture may have gone to a camera texture, or there may have been none.
        Activate(framebuffer, frame.Width, frame.Height);
        // Clears when the list is empty or ends with a camera texture, so the screen's picture has
        // to come last to be kept.
        if (frame.Pictures is not [.., { Target: null }])
            Clear(Color.Black, ClearBufferMask.ColorBufferBit);

        // From here on the alpha is no longer the glow, and has to stay opaque.
        gl.ColorMask(true, true, true, false);
        // The overlay does not pass through Compose, so its view is flipped instead, in a copy
        // that leaves the frame as it was.
        var overlay = upsideDown ? frame.Overlay with { View = frame.Overlay.View.UpsideDown } : frame.Overlay;
        DrawPass(frame, overlay, frame.Height, isFlat: true);
        // Multiplying by white changes nothing. Other colours would scale the alpha too, were it
        // not still masked.
        if (frame.Fade != Color.White)
            effects.Multiply(frame.Fade);
        // Clearing obeys the mask as well, and the next scene has to be able to reset its alpha to
        // 0.
        gl.ColorMask(true, true, true, true);
        Tidy(frame);
    }

    void Upload(RenderFrame frame)
    {
        // The spans look straight into the lists, which must not grow until the upload returns.
        generated.Fill(CollectionsMarshal.AsSpan(frame.Vertices), CollectionsMarshal.AsSpan(frame.Indices),
            BufferUsageARB.StreamDraw);
        attributes.SetInstances(CollectionsMarshal.AsSpan(frame.Instances));
    }

    void DrawScene(RenderFrame frame, RenderPicture picture, GlSceneTargets targets)
    {
        targets.Activate();
        for (var i = 0; i < picture.PassCount; i++)
        {
            // Alpha holds the glow, so it starts at 0. Colour is cleared for the first pass only
            // and depth for each, so a later pass covers earlier ones whatever their depth.
            Clear(picture.Background.WithAlpha(0),
                ClearBufferMask.DepthBufferBit | (i == 0 ? ClearBufferMask.ColorBufferBit : 0));
            // With FirstPass 2 and PassCount 3, passes 2, 3 and 4 are drawn.
            DrawPass(frame, frame.Passes[picture.FirstPass + i], targets.Scene.Height, isFlat: false);
        }

        // The bloom reads the scene's texture, which holds the samples only after this.
        targets.Resolve();
        if (frame.Bloom > 0)
            effects.Spread(targets);
    }

    void Activate(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    void Clear(Color color, ClearBufferMask parts)
    {
        // A masked depth buffer is not cleared, and GlEffects.Compose can leave the mask off.
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(parts);
    }

    void Tidy(RenderFrame frame)
    {
        meshes.ReleaseDestroyed();
        textures.ReleaseDestroyed();
        cameraTextures.ReleaseDestroyed();

        // Dragging the window's edge would otherwise pile up targets of every size on the way.
        if (frame.Pictures.Count > 0)
            sceneTargets.ReleaseUnused();
        // Counting starts afresh for each frame. When a window grows from 800 to 801 wide, the
        // first frame at 801 does not use the old set, and it is released.
        sceneTargets.ForgetUses();
    }
}
