using System.Diagnostics;
using System.Text;

namespace Quovia.Dev;

/// <summary>
/// Feeds each reader a damaged copy of a real file. It may refuse in its own way, or give something usable, and soon.
/// </summary>
sealed class DamagedFiles : Trial
{
    static readonly TimeSpan timeLimit = TimeSpan.FromSeconds(1);

    // Enough user-made levels that a merge which walks the store for each of them takes several times the limit. Each is
    // kept small, so that reading the text takes little of it, even on a busy machine.
    const int StoredLevels = 30_000;

    readonly Lazy<(string Kind, byte[] File, Action<byte[]> Read)[]> samples = new(() =>
    [
        ("save", WithoutPadding(SampleSaves.Advanced(worldsCleared: 5).WriteToBuffer()), ReadSave),
        ("chart", Shipped("charts", "*.json"), ReadChart),
        ("MIDI file", Shipped("songs", "*.mid"), file => new MidiAsset("damaged", () => file).Read()),
        ("string table", Shipped("strings", "*.csv"), ReadStrings),
        ("subtitles", Shipped("films", "*.srt"), file => MayRefuse(() => SubRip.Parse(file))),
        ("large store", LargeStore(), ReadStore),
    ]);

    public override string Name => "damagedFiles";

    // Tries that share the processors would be timed for each other's work.
    public override int Parallelism => 1;

    public override int Count(bool isShort) => isShort ? 500 : 10_000;

    protected override string? Try(int seed, bool isShort)
    {
        var (kind, original, read) = samples.Value[seed % samples.Value.Length];
        byte[] file = Damage(original, new Dice(seed));
        long start = Stopwatch.GetTimestamp();
        read(file);
        return Stopwatch.GetElapsedTime(start) > timeLimit ? $"A damaged {kind} takes over a second to read." : null;
    }

    static byte[] Damage(byte[] original, Dice dice)
    {
        List<byte> file = [.. original];
        for (int wounds = dice.Range(1, 5); wounds > 0 && file.Count > 0; wounds--)
        {
            int at = dice.Range(0, dice.Chance(0.2f) ? Math.Min(32, file.Count) : file.Count);
            int length = dice.Range(1, Math.Min(64, file.Count - at) + 1);
            switch (dice.Range(0, 10))
            {
                case < 4:
                    file[at] = (byte)dice.Range(0, 256);
                    break;
                case < 6:
                    file[at] = dice.Pick(original);
                    break;
                case 6:
                    file.RemoveRange(at, length);
                    break;
                case 7:
                    file.InsertRange(at, file.GetRange(at, length));
                    break;
                case 8:
                    file.InsertRange(at, Enumerable.Repeat(dice.Chance(0.5f) ? byte.MaxValue : file[at], length * length));
                    break;
                default:
                    file.RemoveRange(at, file.Count - at);
                    break;
            }
        }

        return [.. file];
    }

    static void ReadSave(byte[] file)
    {
        if (!SampleSaves.Read(SampleSaves.Read(file).WriteToBuffer()).LoadWasSuccessful)
            throw new InvalidDataException("What was loaded does not survive being saved again.");
    }

    static void ReadChart(byte[] file) => MayRefuse(() =>
    {
        var chart = new ModesInTimeSerializerTylJson().Load(JSONNode.CreateFromString(Encoding.UTF8.GetString(file)));
        return chart is { isValid: true } ? chart.Copy().GetTotalMaxEvents(Difficulty.Hard) : 0;
    });

    static byte[] LargeStore() => Encoding.UTF8.GetBytes("{" + string.Join(',', Enumerable.Range(0, StoredLevels).Select(
        level => FormattableString.Invariant($$"""
            "Level {{level}}":{"name":"Level {{level}}"}
            """))) + "}");

    static void ReadStore(byte[] file)
    {
        try
        {
            SaveData.MergeJSON(JSONNode.empty, JSONNode.CreateFromString(Encoding.UTF8.GetString(file)));
        }
        catch (Exception refusal) when (refusal is FormatException or InvalidDataException)
        {
            // Text that is no JSON, or JSON that is no object.
        }
    }

    static void ReadStrings(byte[] file) =>
        StringCollection.FromCSV("damaged", new StringReader(Encoding.UTF8.GetString(file)), skipRows: 1, onError: _ => { });

    static void MayRefuse(Func<object> read)
    {
        try
        {
            read();
        }
        catch (FormatException)
        {
            // This is how these readers report a bad file.
        }
    }

    static byte[] Shipped(string folder, string pattern) => File.ReadAllBytes(
        Directory.GetFiles(Machine.AssetPath(folder), pattern, SearchOption.AllDirectories).Min(StringComparer.Ordinal)!);

    static byte[] WithoutPadding(byte[] save) => save[..(sizeof(int) + BitConverter.ToInt32(save))];
}
