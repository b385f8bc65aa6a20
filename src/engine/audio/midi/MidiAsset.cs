namespace Quovia.Engine.Audio;

/// <summary>A Standard MIDI File, whose bytes are fetched when it is read.</summary>
public sealed class MidiAsset : Asset
{
    readonly Func<byte[]> readBytes;

    public MidiAsset(string name, Func<byte[]> readBytes) => (Name, this.readBytes) = (name, readBytes);

    public static MidiAsset FromFile(string path) => new(Path.GetFileName(path), () => File.ReadAllBytes(path));

    /// <summary>The file's events. A missing or damaged file is logged by its name and gives none.</summary>
    public MidiSequence? Read()
    {
        try
        {
            return MidiSequence.Parse(readBytes());
        }
        catch (Exception error)
            when (SafeFile.IsFileTrouble(error) || error is InvalidDataException or FormatException or ArgumentException)
        {
            Log.Error($"The MIDI file {Name} cannot be read: {error.Message}");
            return null;
        }
    }
}
