using System.Text;

namespace Quovia.Engine;

/// <summary>UTF-8 text that is read when it is wanted.</summary>
public sealed class TextFile : Asset
{
    readonly Func<byte[]> read;

    TextFile(string name, Func<byte[]> read) => (Name, this.read) = (name, read);

    public static TextFile At(string path) => new(Path.GetFileName(path), () => File.ReadAllBytes(path));

    public static TextFile Of(string name, string text) => new(name, () => Encoding.UTF8.GetBytes(text));

    public byte[] ReadBytes() => read();
}
