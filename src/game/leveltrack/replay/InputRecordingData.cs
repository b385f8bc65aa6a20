/*
 * Stores input as one list of values per name, indexed by frame number, and turns it into text and
 * back. InputRecorder writes through SetValue and InputPlayer reads through GetValue, both with a
 * frame number they supply. Save and Load must agree on the order of the four sets and on the
 * separators.
 */
using System.Globalization;

namespace Velquarin.Replay;

/// <summary>
/// The values of named buttons and axes frame by frame, and their text form: one line for each of the four sets.
/// </summary>
public sealed class InputRecordingData
{
    // Five minutes at sixty frames a second.
    const int ExpectedFrames = 18000;

    /// <summary>
    /// A list reaches only to the last frame written for its name, so lengths may differ between
    /// names.
    /// </summary>
    public Dictionary<string, List<bool>> recordingButton { get; private set; } = [];

    public Dictionary<string, List<bool>> recordingButtonDown { get; private set; } = [];

    public Dictionary<string, List<bool>> recordingButtonUp { get; private set; } = [];

    public Dictionary<string, List<float>> recordingAxis { get; private set; } = [];

    public static void SetValue<T>(T value, string key, Dictionary<string, List<T>> set, int frame) where T : struct
    {
        // The list is created on the first write and filled with defaults up to the frame: a first
        // value at frame 3 gives three defaults and then the value. A second write in the same
        // frame replaces the first.
        if (!set.TryGetValue(key, out var values))
            set[key] = values = new(ExpectedFrames);
        while (values.Count <= frame)
            values.Add(default);
        values[frame] = value;
    }

    /// <summary>
    /// An unknown name or a frame past the end reads as not pressed, or 0 for an axis. The frame
    /// must not be negative.
    /// </summary>
    public static T GetValue<T>(string key, Dictionary<string, List<T>> set, int frame) where T : struct =>
        set.TryGetValue(key, out var values) && frame < values.Count ? values[frame] : default;

    /// <summary>
    /// Equal counts, with each name of one found in the other, mean the same names; their order
    /// does not matter.
    /// </summary>
    public static bool IsSetEqual<T>(Dictionary<string, List<T>> a, Dictionary<string, List<T>> b) where T : struct =>
        a.Count == b.Count && a.All(entry => b.TryGetValue(entry.Key, out var values) && SameValues(entry.Value, values));

    /// <summary>
    /// A button that is held, released and held again becomes "name=1,,1;". Names must not contain
    /// an equals sign, a semicolon or a line break, on which loading splits.
    /// </summary>
    public static string SaveSet<T>(Dictionary<string, List<T>> recordingSet, Func<T, string> convert) =>
        string.Concat(recordingSet.Select(entry => $"{entry.Key}={string.Join(',', entry.Value.Select(convert))};"));

    /// <summary>
    /// The piece after the last semicolon is empty and has no second part, so the filter drops it.
    /// A name that occurs twice throws.
    /// </summary>
    public static Dictionary<string, List<T>> LoadSet<T>(string data, Func<string, T> convert) => data.Split(';')
        .Select(entry => entry.Split('='))
        .Where(parts => parts.Length >= 2)
        .ToDictionary(parts => parts[0], parts => parts[1].Split(',').Select(convert).ToList());

    public void Reset()
    {
        recordingButton.Clear();
        recordingButtonDown.Clear();
        recordingButtonUp.Clear();
        recordingAxis.Clear();
    }

    public string Save() => string.Join('\n',
        SaveSet(recordingButton, Write), SaveSet(recordingButtonDown, Write), SaveSet(recordingButtonUp, Write),
        SaveSet(recordingAxis, Write));

    public void Load(string data)
    {
        // Needs at least four lines, in the order of Save. An empty recording still has them, all
        // blank. The dictionaries are replaced, not refilled.
        var lines = data.Split('\n');
        recordingButton = LoadSet(lines[0], ReadButton);
        recordingButtonDown = LoadSet(lines[1], ReadButton);
        recordingButtonUp = LoadSet(lines[2], ReadButton);
        recordingAxis = LoadSet(lines[3], ReadAxis);
    }

    public bool IsEqualTo(InputRecordingData other) =>
        IsSetEqual(recordingButton, other.recordingButton) && IsSetEqual(recordingButtonDown, other.recordingButtonDown)
        && IsSetEqual(recordingButtonUp, other.recordingButtonUp) && IsSetEqual(recordingAxis, other.recordingAxis);

    // Values are compared with ==, so an axis that is not a number equals nothing, not even itself.
    static bool SameValues<T>(List<T> a, List<T> b) where T : struct
    {
        if (a.Count != b.Count)
            return false;
        // Floats need their own branch, because the default comparer calls two NaNs equal.
        for (int i = 0; i < a.Count; i++)
            if (a[i] is float x && b[i] is float y ? x != y : !EqualityComparer<T>.Default.Equals(a[i], b[i]))
                return false;
        return true;
    }

    static string Write(bool held) => held ? "1" : "";

    /// <summary>
    /// The invariant culture matters here: a decimal comma would be read as the separator between
    /// frames.
    /// </summary>
    static string Write(float axis) => axis == 0 ? "" : axis.ToString("G7", CultureInfo.InvariantCulture);

    static bool ReadButton(string text) => text == "1";

    static float ReadAxis(string text) => text == "" ? 0 : float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
