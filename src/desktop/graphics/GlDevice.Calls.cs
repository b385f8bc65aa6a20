/*
 * Carries out the draw calls of a render pass in OpenGL. DrawPass stores the pass's camera values,
 * then for each call has UseProgram pick the shader variant and bind its textures, has SetState
 * set depth, culling and blending, and draws. Programs are compiled on first use and kept in a
 * dictionary. The device's own shader values are shared: DrawPass fills them for the pass, and
 * UseProgram adds one for the call.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Quovia.Engine.Rendering.Shader;
using Texture = Quovia.Engine.Rendering.Texture;

namespace Quovia.Desktop;

public sealed partial class GlDevice
{
    // A software rasteriser shades vertices on our thread and pixels on others, which sit idle until they are handed some.
    const int CornersBetweenFlushes = 30_000;

    static readonly ShaderProperty WorldToClip = "_WorldToClip", Eye = "_Eye", PictureHeight = "_PictureHeight",
        Opaque = "_Opaque";

    /// <summary>
    /// A null value marks a variant that failed to compile.
    /// </summary>
    readonly Dictionary<(Shader Shader, bool IsTextured), GlProgram?> programs = [];
    readonly ShaderValues ownValues = new();
    readonly List<Vertex> meshScratch = [];
    /// <summary>
    /// Bound where a flat sampler has no texture; cube samplers get darkness instead.
    /// </summary>
    readonly Texture white = Texture.Paint(1, 1, _ => Color.White);
    readonly Cubemap darkness = Cubemap.Painted(1, _ => Color.Black);

    /// <summary>None for a shader that does not compile, which is reported once.</summary>
    GlProgram? ProgramFor(Shader shader, bool isTextured)
    {
        // A stored null counts as found too, so a broken shader is neither compiled nor reported
        // again.
        if (programs.TryGetValue((shader, isTextured), out var program))
            return program;

        try
        {
            program = new(gl, isTextured ? shader.With("TEXTURED") : shader);
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsFileTrouble(exception))
        {
            Log.Error($"The shader \"{shader.Name}\" cannot be used: {exception.Message}");
        }
        return programs[(shader, isTextured)] = program;
    }

    void DrawPass(RenderFrame frame, RenderPass pass, int pictureHeight, bool isFlat)
    {
        var worldToClip = pass.View.WorldToClip;
        ownValues.Set(WorldToClip, MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in worldToClip)));
        ownValues.Set(Eye, pass.View.Position);
        ownValues.Set(PictureHeight, pictureHeight);

        var corners = 0;
        // Refers straight into the list's storage to spare copies, so nothing may add to or remove
        // from Calls during the loop.
        foreach (ref var call in CollectionsMarshal.AsSpan(frame.Calls).Slice(pass.FirstCall, pass.CallCount))
        {
            if (!UseProgram(call, frame.Globals))
                continue;

            SetState(call, isFlat);
            // With a mesh, First and Count choose instances; without one, they choose indices of
            // the generated geometry, drawn as one instance.
            if (call.Mesh is { } mesh)
            {
                var geometry = meshes[mesh];
                geometry.Follow(mesh, meshScratch);
                attributes.Draw(geometry, 0, mesh.Triangles.Length, call.First, call.Count);
            }
            else
            {
                attributes.Draw(generated, call.First, call.Count, 0, 1);
            }

            relay?.ShowIfDone();
            corners += call.Corners;
            // Three calls of 12,000 corners make 36,000, so the flush follows the third and the
            // count starts anew.
            if (isSoftware && corners > CornersBetweenFlushes)
            {
                gl.Flush();
                corners = 0;
            }
        }
    }

    bool UseProgram(in DrawCall call, ShaderValues globals)
    {
        ReadOnlySpan<ShaderValues?> sources = [call.Overrides, call.Material, ownValues, globals];
        // The call's own texture comes before any found among the values. Whether there is one at
        // all decides the shader variant.
        var main = call.Texture ?? GlProgram.Find(ShaderProperty.MainTexture, sources)?.Reference as Texture;
        if (ProgramFor(call.Material.Shader, main is not null) is not { } program)
            return false;

        // Must be set before Use, which is handed these values among its sources.
        ownValues.Set(Opaque, call.Material.Blend == Blend.Opaque ? 1 : 0);
        program.Use(sources);
        for (var unit = 0; unit < program.Samplers.Count; unit++)
        {
            var (property, isCube) = program.Samplers[unit];
            var texture = property == ShaderProperty.MainTexture ? main : GlProgram.Find(property, sources)?.Reference as Texture;
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            if (texture is CameraTexture drawn)
                gl.BindTexture(TextureTarget.Texture2D, cameraTextures[drawn].Picture);
            else
                textures[texture ?? (isCube ? darkness : white)].Bind();
        }
        return true;
    }

    /// <summary>
    /// OpenGL keeps its state from call to call, so each setting is made both ways and nothing is
    /// left over from the call before.
    /// </summary>
    void SetState(in DrawCall call, bool isFlat)
    {
        var material = call.Material;
        Switch(EnableCap.DepthTest, !isFlat && !material.AlwaysOnTop);
        // See-through surfaces leave the depth alone, so they do not hide what is drawn behind
        // them later.
        gl.DepthMask(material.Blend == Blend.Opaque);
        Switch(EnableCap.CullFace, !isFlat && call.Mesh is not null && !material.TwoSided);
        // Mirroring reverses the winding of triangles; without this, culling would remove the
        // wrong side.
        gl.FrontFace(call.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        // The picture's alpha holds the glow, so how much a surface covers comes as its shader's second colour.
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        // At a coverage of 0.25, a quarter of the surface's colour is added to three quarters of
        // the picture, or to all of it when additive.
        gl.BlendFunc(GLEnum.Src1Alpha, material.Blend == Blend.Additive ? GLEnum.One : GLEnum.OneMinusSrc1Alpha);
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
