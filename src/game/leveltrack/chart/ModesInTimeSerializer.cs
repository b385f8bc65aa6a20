/*
 * Converts a chart to a JSON tree and back. Load and Save mirror each other through paired helpers
 * for sections and strums, so a key or an enum number changed on one side must change on the
 * other. Loading does not judge the result: the container's Fault tells whether the chart can be
 * ridden. The conversion between text and bytes stands apart from the tree code.
 */
namespace Velquarin.Quovia;

/// <summary>Turns a chart into a tree of some kind, and back. A form that it does not know gives nothing either way.</summary>
public class ModesInTimeSerializer<TNode>
{
    public virtual ModesInTimeContainer? Load(TNode node) => null;

    public virtual TNode? Save(ModesInTimeContainer chart) => default;
}

/// <summary>A chart's JSON form. Reading reports nothing: a missing number is 0, and a missing part keeps its default.</summary>
public sealed class ModesInTimeSerializerTylJson : ModesInTimeSerializer<JSONNode>
{
    /// <summary>Each UTF-16 code unit of the text as it is, low byte first: a lone surrogate is kept, not replaced.</summary>
    public static byte[] GetBytes(string text)
    {
        // Two bytes for each unit: U+20AC becomes AC 20.
        var bytes = new byte[text.Length * 2];
        for (int i = 0; i < text.Length; i++)
            (bytes[2 * i], bytes[2 * i + 1]) = ((byte)text[i], (byte)(text[i] >> 8));
        return bytes;
    }

    /// <summary>The text whose code units <see cref="GetBytes"/> gives, whatever they are.</summary>
    public static string GetString(byte[] bytes)
    {
        if (bytes.Length % 2 != 0)
            throw new ArgumentException("A text of code units has an even number of bytes.", nameof(bytes));
        return string.Create(bytes.Length / 2, bytes, static (units, bytes) =>
        {
            // The shift binds tighter than the bitwise or, so AC 20 is joined to 0x20AC.
            for (int i = 0; i < units.Length; i++)
                units[i] = (char)(bytes[2 * i] | bytes[2 * i + 1] << 8);
        });
    }

    /// <summary>
    /// The name and the pickup sound definition are neither written nor read, so a loaded chart has
    /// their defaults.
    /// </summary>
    public override ModesInTimeContainer Load(JSONNode node)
    {
        var chart = new ModesInTimeContainer
        {
            EndTime = node["EndTime"].asNumber,
            StartTime = node["StartTime"].asNumber,
            TransitionIntoSongAt = new(node["TransitionIntoSongAt"].asNumber),
            ModesInTime = node.PropertyExists("ModesInTime") ? [.. node["ModesInTime"].listValues.Select(section => LoadSection(section ?? JSONNode.empty))] : [],
            TierMode = node.PropertyExists("TierMode") ? LoadSection(node["TierMode"]) : new(),
        };

        var lists = node.PropertyExists("StrumPattern") ? node["StrumPattern"] : JSONNode.empty;
        // A difficulty that the node lacks keeps a null list, not an empty one, and that makes the
        // pattern invalid.
        foreach (var difficulty in Enum.GetValues<Difficulty>().Where(difficulty => lists.PropertyExists($"{difficulty}")))
        {
            // Null entries are dropped here, whereas a null section above becomes a section with
            // default values.
            var strums = lists[$"{difficulty}"].listValues.OfType<JSONNode>().Where(strum => strum.nodeType != NodeType.NULL);
            chart.StrumPattern.SetStrums(difficulty, [.. strums.Select(LoadStrum)]);
        }
        return chart;
    }

    public override JSONNode Save(ModesInTimeContainer chart)
    {
        var node = new JSONNode
        {
            ["EndTime"] = chart.EndTime,
            ["StartTime"] = chart.StartTime,
            ["TransitionIntoSongAt"] = chart.TransitionIntoSongAt.TotalSeconds,
        };

        // A list that is null is left out, so that it is still missing after loading.
        foreach (var difficulty in Enum.GetValues<Difficulty>())
            if (chart.StrumPattern.GetStrums(difficulty) is { } strums)
                node["StrumPattern"][$"{difficulty}"] = JSONNode.ListOf(strums.Select(SaveStrum));
        // Leaving out an empty list loses nothing, since Load makes an empty one when the property
        // is absent.
        if (chart.ModesInTime is [_, ..])
            node["ModesInTime"] = JSONNode.ListOf(chart.ModesInTime.Select(SaveSection));
        if (chart.TierMode is { } tier)
            node["TierMode"] = SaveSection(tier);
        return node;
    }

    /// <summary>
    /// The number is cast unchecked: 2 gives Bounce, and one outside the enum is kept as it is.
    /// </summary>
    static ModeInTime LoadSection(JSONNode node) =>
        new() { mode = new() { modeType = (ModeType)node["modeType"].asInt }, startTime = new(node["StartAtTime"].asNumber) };

    /// <summary>
    /// The length is not stored, because it is worked out for each run.
    /// </summary>
    static JSONNode SaveSection(ModeInTime section) =>
        new() { ["modeType"] = (int)section.mode.modeType, ["StartAtTime"] = section.StartAtTime };

    /// <summary>
    /// Without a set id the last-in-set flag is ignored and the note belongs to no star set. An
    /// unknown type number passes through, and Fault reports it later.
    /// </summary>
    static Strum LoadStrum(JSONNode node) => new()
    {
        time = node["t"].asNumber,
        lane = node["l"].asInt,
        color = node["c"].asInt,
        length = node["n"].asFloat,
        type = (StrumType)node["y"].asInt,
        starData = node.PropertyExists("i") ? new(node["i"].asInt, node["a"].asBool) : default,
    };

    static JSONNode SaveStrum(Strum strum) => new()
    {
        ["t"] = strum.time,
        ["l"] = strum.lane,
        ["c"] = strum.color,
        ["n"] = strum.length,
        ["y"] = (int)strum.type,
        ["a"] = strum.starData.IsLastInSet,
        ["i"] = strum.starData.SetID,
    };
}
