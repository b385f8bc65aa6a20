using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quovia.Dev;

/// <summary>
/// Feeds each reader a damaged copy of a real file. It may refuse in its own way, or give something usable, and soon.
/// </summary>
sealed class DamagedFiles : Trial
{
    const int ChunkHeader = 8, ChunkLengthAt = 4;

    static readonly TimeSpan timeLimit = TimeSpan.FromSeconds(1);

    // Enough user-made levels that a merge which walks the store for each of them takes several times the limit. Each is
    // kept small, so that reading the text takes little of it, even on a busy machine.
    const int StoredLevels = 30_000;

    readonly Lazy<Sample[]> samples = new(() =>
    [
        new("save", WithoutPadding(SampleSaves.Advanced(worldsCleared: 5).WriteToBuffer(simulateOldVersion: false)), ReadSave),
        new("chart", Shipped("charts", "*.json"), ReadChart),
        new("MIDI file", Shipped("songs", "*.mid"), ReadMidi),
        new("MIDI file from another program", OtherProgramsMidi(Shipped("songs", "*.mid")), ReadMidi,
            Shipped("songs", "*.mid")),
        new("string table", Shipped("strings", "*.csv"), ReadStrings),
        new("subtitles", Shipped("films", "*.srt"), ReadSubtitles),
        new("subtitles without blank lines", RunTogether(Shipped("films", "*.srt")), ReadSubtitles,
            Shipped("films", "*.srt")),
        new("subtitles with bad cues", WithBadCues(Shipped("films", "*.srt")), ReadSubtitles, Shipped("films", "*.srt")),
        new("large store", LargeStore(), ReadStore),
    ]);

    public override string Name => "damagedFiles";

    // Tries that share the processors would be timed for each other's work.
    public override int Parallelism => 1;

    public override int Count(bool isShort) => isShort ? 500 : 10_000;

    protected override string? Try(int seed, bool isShort)
    {
        var (kind, original, read, twin) = samples.Value[seed % samples.Value.Length];
        if (seed < samples.Value.Length && twin is not null && read(original) != read(twin))
            return $"The sample \"{kind}\" does not read as the file it was made from.";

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

    static string ReadSave(byte[] file) =>
        SampleSaves.Read(ReadAsTheLoadDoes(file).WriteToBuffer(simulateOldVersion: false)).LoadWasSuccessful
            ? ""
            : throw new InvalidDataException("What was loaded does not survive being saved again.");

    /// <summary>A file cut short before its record ends is reported by the load, which then starts from the defaults.</summary>
    static UserData ReadAsTheLoadDoes(byte[] file)
    {
        try
        {
            return SampleSaves.Read(file);
        }
        catch (EndOfStreamException)
        {
            return new UserData().Tuned(record => record.SetDefaults());
        }
    }

    /// <summary>Reads the chart as the song list does, which must leave out a file that it cannot read, and say which.</summary>
    static string ReadChart(byte[] file)
    {
        string name = FormattableString.Invariant($"quovia-damaged-{Environment.ProcessId}.json");
        string path = Path.Combine(Path.GetTempPath(), name);
        File.WriteAllBytes(path, file);
        using var log = new LogRecorder();
        var chart = Levels.ReadChart(path);
        File.Delete(path);

        if (chart is null && !log.Entries.Exists(entry => entry.Level == LogLevel.Warning && entry.Text.Contains(path)))
            throw new InvalidDataException("A chart that cannot be read is left out without a word of which file it was.");
        if (chart is { isValid: true })
            chart.Copy().GetTotalMaxEvents(Difficulty.Hard);
        return "";
    }

    static byte[] LargeStore() => Encoding.UTF8.GetBytes("{" + string.Join(',', Enumerable.Range(0, StoredLevels).Select(
        level => FormattableString.Invariant($$"""
            "Level {{level}}":{"name":"Level {{level}}"}
            """))) + "}");

    static string ReadStore(byte[] file)
    {
        try
        {
            SaveData.MergeJSON(JSONNode.empty, JSONNode.CreateFromString(Encoding.UTF8.GetString(file)));
        }
        catch (Exception refusal) when (refusal is FormatException or InvalidDataException)
        {
            // Text that is no JSON, or JSON that is no object.
        }
        return "";
    }

    static string ReadStrings(byte[] file)
    {
        StringCollection.FromCSV("damaged", new StringReader(Encoding.UTF8.GetString(file)), skipRows: 1, onError: _ => { });
        return "";
    }

    /// <summary>The notes, controllers and tempi with their ticks from the start, which other events must not move.</summary>
    static string ReadMidi(byte[] file)
    {
        if (new MidiAsset("damaged", () => file).Read() is not { Tracks: [var track, ..] })
            return "";
        var read = new StringBuilder();
        long ticks = 0;
        foreach (var message in track)
        {
            ticks += message.DeltaTicks;
            if (message.Kind != MidiMessageKind.Other)
                read.Append(CultureInfo.InvariantCulture, $"{ticks} {message} ");
        }
        return read.ToString();
    }

    static string ReadSubtitles(byte[] file) => string.Join('\n', SubRip.Parse(file, "damaged.srt")
        .Select(cue => FormattableString.Invariant($"{cue.StartTime} {cue.EndTime} {string.Join('|', cue.Lines)}")));

    // Things that other programs write and ours does not: a chunk of their own, an escape, an exclusive message in
    // two packets, and padding at the end.
    static byte[] OtherProgramsMidi(byte[] midi)
    {
        byte[] events = Convert.FromHexString("00F703F8FAFC" + "00F003431200" + "00F7027FF7");
        int header = ChunkHeader + BinaryPrimitives.ReadInt32BigEndian(midi.AsSpan(ChunkLengthAt));
        byte[] track = midi[(header + ChunkHeader)..];
        byte[] trackHeader = midi[header..(header + ChunkHeader)];
        BinaryPrimitives.WriteInt32BigEndian(trackHeader.AsSpan(ChunkLengthAt), track.Length + events.Length);
        return [.. midi[..header], .. Convert.FromHexString("58545241" + "00000002" + "ABCD"), .. trackHeader, .. events,
            .. track, 0, 0, 0];
    }

    static byte[] RunTogether(byte[] subtitles) =>
        Encoding.UTF8.GetBytes(Regex.Replace(Encoding.UTF8.GetString(subtitles).ReplaceLineEndings("\n"), "\n{2,}", "\n"));

    static byte[] WithBadCues(byte[] subtitles) => Encoding.UTF8.GetBytes(
        "1\n00:00:01 --> 00:00:02\nNo milliseconds\n\n" + "1\n00:00:61,000 --> 00:01:00,000\nPast 59\n\n"
        + "1\n00:00:09,000 --> 00:00:02,000\nBackwards\n\n" + Encoding.UTF8.GetString(subtitles).TrimEnd()
        + "\n99\n00:60:00,000 --> 00:61:00,000\nPast 59, without a blank line\n");

    static byte[] Shipped(string folder, string pattern) => File.ReadAllBytes(
        Directory.GetFiles(Machine.AssetPath(folder), pattern, SearchOption.AllDirectories).Min(StringComparer.Ordinal)!);

    static byte[] WithoutPadding(byte[] save) => save[..(sizeof(int) + BitConverter.ToInt32(save))];

    /// <param name="Twin">A file that must read the same as this one before it is damaged.</param>
    sealed record Sample(string Kind, byte[] File, Func<byte[], string> Read, byte[]? Twin = null);
}
