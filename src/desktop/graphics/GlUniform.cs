/*
 * Ties one active uniform of a program to the ShaderProperty that sets it. The constructor reads
 * the initial value back from the linked program, and Set and Reset both go through Send, which
 * skips the device when nothing differs. The program has to be in use when they are called, as
 * GlProgram.Use sees to.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quovia.Desktop;

/// <summary>One value that a program reads. It remembers what the device holds, so that only changes are sent.</summary>
sealed class GlUniform
{
    const string PlacementSuffix = "_ST";
    const int MatrixNumbers = 16;

    readonly GL gl;
    readonly int location;
    readonly int numbersEach;
    readonly float[] held;
    /// <summary>
    /// A copy of its own, since Send overwrites what is held.
    /// </summary>
    readonly float[] written;

    public GlUniform(GL gl, uint program, string name, int count, UniformType type)
    {
        this.gl = gl;
        location = gl.GetUniformLocation(program, name);
        // Arrays are reported with an index, as in "_Values[0]". The location was looked up with
        // the full name before this cuts it.
        name = name.Split('[')[0];
        // "_Bloom_ST" becomes the placement of "_Bloom", while "_Bloom" alone is the property
        // itself.
        Property = name.EndsWith(PlacementSuffix, StringComparison.Ordinal)
            ? ShaderProperty.Named(name[..^PlacementSuffix.Length]).Placement
            : ShaderProperty.Named(name);
        numbersEach = type switch
        {
            UniformType.Float => 1,
            UniformType.FloatVec2 => 2,
            UniformType.FloatVec3 => 3,
            UniformType.FloatVec4 => 4,
            UniformType.FloatMat4 => MatrixNumbers,
            _ => throw new InvalidDataException($"{name} is of type {type}, which materials cannot set."),
        };

        // An array of 3 four-part vectors takes 12 numbers.
        held = new float[numbersEach * count];
        gl.GetUniform(program, location, held.AsSpan());
        written = [.. held];
    }

    public ShaderProperty Property { get; }

    /// <summary>Goes back to the value that is written in the shader.</summary>
    public void Reset() => Send(written);

    public void Set(in ShaderValue value)
    {
        var numbers = value.Numbers;
        // An array is sent as it is. Any other value is viewed as the four floats of its vector.
        Send(value.Reference as float[] ?? MemoryMarshal.Cast<Vector4, float>(new ReadOnlySpan<Vector4>(in numbers)));
    }

    void Send(ReadOnlySpan<float> numbers)
    {
        // Extra numbers are cut, so a uniform of three takes the first three of a vector. If there
        // are fewer than it holds, the remaining ones keep their values.
        numbers = numbers[..int.Min(numbers.Length, held.Length)];
        if (held.AsSpan().StartsWith(numbers))
            return;

        numbers.CopyTo(held);
        // Counts elements, not floats: 12 numbers held at 4 each make 3.
        var count = (uint)(held.Length / numbersEach);
        switch (numbersEach)
        {
            case 1: gl.Uniform1(location, count, held); break;
            case 2: gl.Uniform2(location, count, held); break;
            case 3: gl.Uniform3(location, count, held); break;
            case 4: gl.Uniform4(location, count, held); break;
            default: gl.UniformMatrix4(location, count, false, held); break;
        }
    }
}
