/*
 * Compiles both stages from one shader file, links them, and then asks the driver which uniforms
 * are active. Samplers get a fixed texture unit each, and other uniforms become a GlUniform. Use
 * then makes the program current and gives each uniform its value from the sources, but binding
 * textures in the order of Samplers is left to the caller.
 */
using Silk.NET.OpenGL;
using Shader = Quovia.Engine.Rendering.Shader;

namespace Quovia.Desktop;

/// <summary>
/// A file of assets/shaders, compiled behind common.glsl, with the values and textures that it turns out to read.
/// </summary>
sealed class GlProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly List<GlUniform> uniforms = [];

    /// <exception cref="InvalidDataException">The shader does not compile.</exception>
    public GlProgram(GL gl, Shader shader)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // Both stages come from the same file, and the VERTEX switch selects the vertex part.
        Attach(ShaderType.VertexShader, shader.With("VERTEX"));
        Attach(ShaderType.FragmentShader, shader);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException(gl.GetProgramInfoLog(handle));

        // Uniform1 below writes to the program in use.
        gl.UseProgram(handle);
        // The linker drops uniforms that do not affect the output, so only values that are read
        // get looked up later.
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out var count, out var type);
            if (type is UniformType.Sampler2D or UniformType.SamplerCube)
            {
                // The count before adding is the unit: the first sampler gets 0, the second 1. The
                // program keeps it, so it is set just once.
                gl.Uniform1(gl.GetUniformLocation(handle, name), Samplers.Count);
                Samplers.Add((name, type == UniformType.SamplerCube));
            }
            else
            {
                uniforms.Add(new(gl, handle, name, count, type));
            }
        }
    }

    /// <summary>In the order of their texture units.</summary>
    public List<(ShaderProperty Property, bool IsCube)> Samplers { get; } = [];

    /// <summary>The value from the first of the sources that has it.</summary>
    public static ShaderValue? Find(ShaderProperty property, params ReadOnlySpan<ShaderValues?> sources)
    {
        // Earlier sources win, and null ones are skipped.
        foreach (var source in sources)
        {
            if (source is not null && source.TryGet(property, out var value))
                return value;
        }
        return null;
    }

    public void Use(params ReadOnlySpan<ShaderValues?> sources)
    {
        gl.UseProgram(handle);
        foreach (var uniform in uniforms)
        {
            // Without the reset, a value from an earlier Use would linger, as programs keep their
            // uniforms.
            if (Find(uniform.Property, sources) is { } value)
                uniform.Set(value);
            else
                uniform.Reset();
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    static string Source(string name) => File.ReadAllText(Machine.AssetPath("shaders", name + ".glsl"));

    void Attach(ShaderType stage, Shader shader)
    {
        // Switches "TEXTURED BLUR" become two #define lines.
        var switches = shader.Switches.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => $"#define {name}\n");
        var compiled = gl.CreateShader(stage);
        // The version has to come first, and the defines before the code that tests them. The
        // #line restarts the count, so errors in the shader's own file carry its own line numbers,
        // under source 1.
        gl.ShaderSource(compiled,
            $"#version 330 core\n{string.Concat(switches)}{Source("common")}\n#line 1 1\n{Source(shader.Name)}");
        gl.CompileShader(compiled);
        if (gl.GetShader(compiled, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException(gl.GetShaderInfoLog(compiled));
        gl.AttachShader(handle, compiled);
        // Only marks it for deletion. It lives on while it is attached to the program.
        gl.DeleteShader(compiled);
    }
}
