using Silk.NET.OpenGL;
using Shader = Quovia.Engine.Rendering.Shader;

namespace Quovia.Desktop;

/// <summary>What is done to whole pictures: the bloom, laying it over the scene, and the fade.</summary>
sealed class GlEffects(GL gl) : IDisposable
{
    static readonly ShaderProperty Reach = "_Reach", Strength = "_Strength", BloomTexture = "_Bloom";

    readonly GlProgram gather = Compile(gl, "BLUR GATHER"), blur = Compile(gl, "BLUR");
    readonly GlProgram compose = Compile(gl, "COMPOSE"), fill = Compile(gl, "");
    readonly ShaderValues values = new();
    readonly uint noAttributes = gl.GenVertexArray();

    /// <summary>Blurs what glows down through the steps and back up, so that a tight halo lies within ever wider ones.</summary>
    public void Spread(GlSceneTargets targets)
    {
        var steps = targets.Bloom;
        gl.Disable(EnableCap.Blend);
        Blur(gather, targets.Scene, steps[0], reach: 0.25f);
        for (var i = 1; i < steps.Length; i++)
            Blur(blur, steps[i - 1], steps[i], reach: 0.5f);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        for (var i = steps.Length - 1; i > 0; i--)
            Blur(blur, steps[i], steps[i - 1], reach: 1);
    }

    /// <summary>Draws the scene with its bloom into the active target.</summary>
    public void Compose(GlSceneTargets targets, float bloom)
    {
        gl.Disable(EnableCap.Blend);
        values.Set(Strength, bloom / targets.Bloom.Length);
        Cover(compose, targets.Scene, targets.Bloom[0]);
    }

    public void Multiply(Color color)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);
        values.Set(ShaderProperty.Color, color);
        Cover(fill, null, null);
    }

    public void Dispose()
    {
        Array.ForEach([gather, blur, compose, fill], program => program.Dispose());
        gl.DeleteVertexArray(noAttributes);
    }

    static GlProgram Compile(GL gl, string switches) => new(gl, new Shader("effects", switches + " TEXTURED"));

    /// <param name="reach">How far the taps lie from a pixel's centre, in pixels of the picture that is drawn.</param>
    void Blur(GlProgram program, GlTarget from, GlTarget to, float reach)
    {
        to.Activate();
        values.Set(Reach, new Vector3(reach / to.Width, reach / to.Height, 0));
        Cover(program, from, null);
    }

    void Cover(GlProgram program, GlTarget? main, GlTarget? bloom)
    {
        program.Use(values);
        for (var unit = 0; unit < program.Samplers.Count; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, (program.Samplers[unit].Property == BloomTexture ? bloom : main)!.Picture);
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noAttributes);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
