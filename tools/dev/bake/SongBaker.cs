/*
 * Turns a song's score into a chart, a recording, a MIDI track and usually a preview, and lets
 * them into the assets only after checks. Bake compares the bar count, checks the chart against
 * the rules, records into a temporary folder and measures the result. Each failed check throws, so
 * nothing is copied until all have passed. ChartText then writes the chart so that its strum times
 * survive a round trip.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Quovia.Dev;

/// <summary>Makes a song's files from its score, and refuses them unless they measure up.</summary>
static partial class SongBaker
{
    /// <summary>
    /// Loudness may lie this far to either side of the target, and the true peak must stay strictly
    /// below its limit, so exactly -1 is refused.
    /// </summary>
    const double LoudnessTolerance = 1, HighestTruePeak = -1, LeastShareOnOnsets = 0.95;
    const double PreviewBlendSeconds = 0.03;
    const int PreviewQuality = 3;

    // Notes moved this far should find no onsets. If they do, the onsets are too many to prove anything.
    const double ControlShift = 0.045;

    /// <returns>What was measured.</returns>
    /// <exception cref="InvalidDataException">The song breaks a rule; its files are left as they were.</exception>
    public static string Bake(SongInfo song, string assets, bool keepRecording)
    {
        var music = new Arrangement(Songbook.ScoreOf(song), song.Bpm);
        if (music.Score.Bars != song.Bars)
            throw new InvalidDataException(Invariant($"its score has {music.Score.Bars} bars instead of {song.Bars}"));

        var chart = Charter.Chart(music, song);
        if (ChartRules.Faults(chart, song).ToList() is [_, ..] faults)
            throw new InvalidDataException(string.Join("; ", faults));

        // The recording is made here rather than in the assets, so a failed measurement leaves the
        // old files untouched.
        var draft = Directory.CreateTempSubdirectory("quovia-bake");
        try
        {
            if (!keepRecording)
                Record(music, song, draft.FullName);
            // A kept recording is measured where it lies, against the new chart. The draft folder
            // is then empty, and the loop below copies nothing.
            string report = Measure(Path.Combine(keepRecording ? assets : draft.FullName, song.ClipPath), chart);

            SafeFile.Write(Path.Combine(assets, song.ChartPath), ChartText(chart) + "\n");
            foreach (string file in Directory.EnumerateFiles(draft.FullName, "*", SearchOption.AllDirectories))
                SafeFile.Write(Path.Combine(assets, Path.GetRelativePath(draft.FullName, file)), File.ReadAllBytes(file));
            return report;
        }
        finally
        {
            draft.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The chart's JSON, with each strum's time in as many digits as it takes to read back exactly. The game writes fifteen,
    /// which would take a strum off the beat that it is meant to lie on.
    /// </summary>
    /// <exception cref="InvalidDataException">Two strums would be written alike, or a strum does not read back.</exception>
    public static string ChartText(ModesInTimeContainer chart)
    {
        var times = StrumTimes(chart).Distinct().ToList();
        // Fifteen digits are the key by which a time is found in the game's text. 0.1 + 0.2 is
        // written there as 0.3 and is replaced by 0.30000000000000004. If two different times
        // share a key, the counts differ and the chart is refused.
        var exact = times.DistinctBy(Fifteen).ToDictionary(Fifteen, time => time.ToString("R", CultureInfo.InvariantCulture));
        if (exact.Count != times.Count)
            throw new InvalidDataException("two of its strums are fifteen digits apart at most");

        string text = NoteTime().Replace(new ModesInTimeSerializerTylJson().Save(chart).ToString(),
            found => exact.TryGetValue(found.Groups[1].Value, out string? time) ? $"\"t\":{time}," : found.Value);
        var read = new ModesInTimeSerializerTylJson().Load(JSONNode.CreateFromString(text));
        return StrumTimes(read).SequenceEqual(StrumTimes(chart))
            ? text
            : throw new InvalidDataException("its strums' times do not read back as they were written");

        static string Fifteen(double time) => time.ToString("G15", CultureInfo.InvariantCulture);

        static IEnumerable<double> StrumTimes(ModesInTimeContainer chart) =>
            from style in ChartStyle.All
            from note in chart.StrumPattern.GetStrums(style.Difficulty)
            where note.type == StrumType.Strum
            select note.time;
    }

    /// <summary>
    /// The match needs a comma after the time, so the time must not be the last field of its
    /// object.
    /// </summary>
    [GeneratedRegex("\"t\":([^,]+),")]
    private static partial Regex NoteTime();

    static void Record(Arrangement music, SongInfo song, string folder)
    {
        var master = MixingDesk.Record(music, song.Length);
        BakedOgg.Write(master, Path.Combine(folder, song.ClipPath));
        SyncTrack.Write(music, Path.Combine(folder, song.MidiPath));
        // The first ride gets no preview file.
        if (song.IsFirstRide)
            return;

        // The preview loops the first chorus; a song without one makes First throw.
        var (start, chorus) = music.Passages.First(placed => placed.Passage.Kind == PassageKind.Chorus);
        var preview = master.Loop(music.TimeOf(start), music.TimeOf(chorus.Steps), PreviewBlendSeconds);
        BakedOgg.Write(preview, Path.Combine(folder, song.PreviewPath), PreviewQuality);
    }

    static string Measure(string clip, ModesInTimeContainer chart)
    {
        var (loudness, truePeak) = BakedOgg.Meter(clip);
        var decoded = BakedOgg.Read(clip);
        var onsets = new Onsets(decoded);

        List<string> lines = [Invariant($"{decoded.Seconds:0.0} s, {loudness:0.0} LUFS, true peak {truePeak:0.0} dB")];
        bool passes = double.Abs(loudness - MixingDesk.SongLoudness) <= LoudnessTolerance && truePeak < HighestTruePeak;
        var tunnels = ChartSection.Of(chart).FindAll(section => section.Mode == ModeType.List);
        foreach (var style in ChartStyle.All)
        {
            var times = chart.StrumPattern.GetStrums(style.Difficulty).ConvertAll(note => note.time);
            // Counts the notes inside tunnel sections per second of tunnel: 100 notes in tunnels
            // of 20 and 30 seconds give 2.0. Like the shifted control share, this is reported but
            // decides nothing.
            double rate = tunnels.Sum(tunnel => times.Count(tunnel.Contains)) / tunnels.Sum(tunnel => tunnel.End - tunnel.Start);
            double share = onsets.ShareOf(times), control = onsets.ShareOf(times.Select(time => time + ControlShift));
            passes &= share >= LeastShareOnOnsets;
            lines.Add(Invariant($"  {style.Difficulty,-8} {times.Count,3} notes, {rate:0.0} a second in the tunnel, ")
                + Invariant($"{share:P1} on an onset ({control:P1} when shifted)"));
        }

        string report = string.Join('\n', lines);
        // The same report serves as result or as error message, so the numbers are shown either
        // way.
        return passes ? report : throw new InvalidDataException(report);
    }
}
