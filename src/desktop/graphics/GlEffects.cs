using Silk.NET.OpenGL;
using Shader = Quovia.Engine.Rendering.Shader;

namespace Quovia.Desktop;

/// <summary>What is done to whole pictures: the bloom, laying it over the scene, smoothing edges, and the fade.</summary>
sealed class GlEffects(GL gl) : IDisposable
{
    const float BloomGain = 1.6f;

    static readonly ShaderProperty Values = "_Values", BloomTexture = "_Bloom";
    static readonly Shader Fill = new("effects", "TEXTURED"), Blur = Fill.With("BLUR"), Gather = Blur.With("GATHER");
    static readonly Shader Composite = Fill.With("COMPOSE"), Mark = Composite.With("MARK"), Smooth = Composite.With("SMOOTH");

    readonly GlCache<Shader, GlProgram> programs = new(shader => new(gl, shader));
    readonly ShaderValues values = new();
    readonly uint noAttributes = gl.GenVertexArray();

    /// <summary>Blurs what glows down through the steps and back up, so that a tight halo lies within ever wider ones.</summary>
    public void Spread(GlSceneTargets targets)
    {
        var steps = targets.Bloom;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        BlurInto(steps[0], Gather, targets.Scene, reach: 0.25f);
        for (var i = 1; i < steps.Length; i++)
            BlurInto(steps[i], Blur, steps[i - 1], reach: 0.5f);

        // Each step ends as the mean of itself and all wider ones, which still fits in eight bits.
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(GLEnum.Src1Alpha, GLEnum.OneMinusSrc1Alpha);
        for (var i = steps.Length - 1; i > 0; i--)
            BlurInto(steps[i - 1], Blur, steps[i], reach: 1, share: 1 - 1f / (steps.Length - i + 1));
    }

    /// <summary>Draws the scene with its bloom into the active target, and smooths its edges unless samples have.</summary>
    public void Compose(GlSceneTargets targets, float bloom, bool upsideDown)
    {
        var scene = targets.Scene;
        var settings = new Vector4(1f / scene.Width, 1f / scene.Height, bloom * BloomGain, upsideDown ? -1 : 1);
        gl.Disable(EnableCap.Blend);
        if (targets.IsMultisampled)
        {
            gl.Disable(EnableCap.DepthTest);
            Cover(Composite, settings, scene, targets.Bloom[0]);
            return;
        }

        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Always);
        Cover(Mark, settings, scene, targets.Bloom[0]);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);
        Cover(Smooth, settings, scene, targets.Bloom[0]);
    }

    public void Multiply(Color color)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);
        Cover(Fill, color.Vector, null, null);
    }

    public void Dispose()
    {
        programs.Dispose();
        gl.DeleteVertexArray(noAttributes);
    }

    /// <param name="reach">How far the taps lie from a pixel's centre, in pixels of the picture that is drawn.</param>
    void BlurInto(GlTarget to, Shader shader, GlTarget from, float reach, float share = 1)
    {
        to.Activate();
        Cover(shader, new(reach / to.Width, reach / to.Height, share, 0), from, null);
    }

    void Cover(Shader shader, Vector4 settings, GlTarget? main, GlTarget? bloom)
    {
        var program = programs[shader];
        values.Set(Values, settings);
        program.Use(values);
        for (var unit = 0; unit < program.Samplers.Count; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, (program.Samplers[unit].Property == BloomTexture ? bloom : main)!.Picture);
        }

        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noAttributes);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
