using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quovia.Engine.Rendering.Texture;

namespace Quovia.Desktop;

/// <summary>Draws frames with OpenGL 3.3, in the context that is current.</summary>
public sealed partial class GlDevice : IGraphicsDevice, IDisposable
{
    const int BestSamples = 4;
    const int FramesBetweenSweeps = 600;
    const uint WindowFramebuffer = 0;

    readonly GL gl;
    readonly GlEffects effects;
    readonly GlGeometry generated;
    readonly uint instanceBuffer;
    readonly GlCache<Mesh, GlGeometry> meshes;
    readonly GlCache<Texture, GlTexture> textures;
    readonly GlCache<CameraTexture, GlTarget> cameraTextures;
    readonly GlCache<(int Width, int Height, int Samples), GlSceneTargets> sceneTargets;
    readonly int windowSamples;
    (int Width, int Height) lastSize;
    int framesDrawn;

    public GlDevice(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        gl.DepthFunc(DepthFunction.Lequal);

        (effects, generated, instanceBuffer) = (new(gl), new(gl), gl.GenBuffer());
        meshes = new(_ => new(gl));
        textures = new(texture => new(gl, texture));
        cameraTextures = new(texture => new(gl, texture.Width, texture.Height));
        sceneTargets = new(key => new(gl, key.Width, key.Height, key.Samples));

        // Where the processor draws, smooth edges would cost more frames than they are worth.
        var renderer = gl.GetStringS(StringName.Renderer);
        var isSoftware = renderer.Contains("llvmpipe", StringComparison.Ordinal)
            || renderer.Contains("soft", StringComparison.OrdinalIgnoreCase);
        windowSamples = isSoftware ? 0 : BestSamples;
        Log.Info($"Drawing with {renderer}");
    }

    public void Draw(RenderFrame frame) => Draw(frame, WindowFramebuffer, windowSamples);

    public Texture Capture(RenderFrame frame)
    {
        using var target = new GlTarget(gl, frame.Width, frame.Height);
        Draw(frame, target.Framebuffer, BestSamples);
        var picture = new Texture(frame.Width, frame.Height);
        gl.ReadPixels(0, 0, (uint)frame.Width, (uint)frame.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            picture.Pixels.AsSpan());
        return picture;
    }

    public void SavePng(Texture picture, string path) => Png.Save(picture, path);

    public void Dispose()
    {
        Array.ForEach<IDisposable>([meshes, textures, cameraTextures, sceneTargets, effects, generated], part => part.Dispose());
        foreach (var program in programs.Values)
            program?.Dispose();
        gl.DeleteBuffer(instanceBuffer);
        gl.Dispose();
    }

    void Draw(RenderFrame frame, uint framebuffer, int samples)
    {
        Tidy(frame);
        generated.Fill(CollectionsMarshal.AsSpan(frame.Vertices), CollectionsMarshal.AsSpan(frame.Indices),
            BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(frame.Instances),
            BufferUsageARB.StreamDraw);

        foreach (var picture in frame.Pictures)
        {
            var (width, height) = picture.Target is { } texture ? (texture.Width, texture.Height) : (frame.Width, frame.Height);
            var targets = sceneTargets[(width, height, samples)];
            DrawScene(frame, picture, targets);
            Activate(picture.Target is null ? framebuffer : cameraTextures[picture.Target].Framebuffer, width, height);
            effects.Compose(targets, frame.Bloom);
        }

        Activate(framebuffer, frame.Width, frame.Height);
        if (frame.Pictures is not [.., { Target: null }])
            Clear(Color.Black, ClearBufferMask.ColorBufferBit);

        // From here on the alpha is no longer the glow, and has to stay opaque.
        gl.ColorMask(true, true, true, false);
        DrawPass(frame, frame.Overlay, frame.Height, isFlat: true);
        if (frame.Fade != Color.White)
            effects.Multiply(frame.Fade);
        gl.ColorMask(true, true, true, true);
    }

    void DrawScene(RenderFrame frame, RenderPicture picture, GlSceneTargets targets)
    {
        targets.Activate();
        for (var i = 0; i < picture.PassCount; i++)
        {
            Clear(picture.Background.WithAlpha(0),
                ClearBufferMask.DepthBufferBit | (i == 0 ? ClearBufferMask.ColorBufferBit : 0));
            DrawPass(frame, frame.Passes[picture.FirstPass + i], targets.Scene.Height, isFlat: false);
        }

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
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(parts);
    }

    void Tidy(RenderFrame frame)
    {
        // Dragging the window's edge would otherwise pile up targets of every size on the way.
        var isDue = ++framesDrawn % FramesBetweenSweeps == 0;
        if (isDue || lastSize != (frame.Width, frame.Height))
            sceneTargets.Sweep();
        lastSize = (frame.Width, frame.Height);
        if (!isDue)
            return;

        meshes.Sweep();
        textures.Sweep();
        cameraTextures.Sweep();
    }
}
