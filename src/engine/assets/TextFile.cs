using System.Text;

namespace Quovia.Engine;

/// <summary>UTF-8 text that is read when it is wanted.</summary>
public sealed class TextFile : Asset
{
    readonly Func<byte[]> read;

    TextFile(string name, Func<byte[]> read) => (Name, this.read) = (name, read);

    /// <param name="name">What messages call the file; its own name when none is given.</param>
    public static TextFile At(string path, string? name = null) =>
        new(name ?? Path.GetFileName(path), () => File.ReadAllBytes(path));

    public static TextFile Of(string name, string text) => new(name, () => Encoding.UTF8.GetBytes(text));

    public byte[] ReadBytes() => read();
}
