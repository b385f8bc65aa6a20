/*
 * Loads the whole settings file into a dictionary on construction, serves reads and writes from
 * memory, and rewrites the file in full on a flush if something changed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quovia.Engine;

/// <summary>
/// Whole numbers kept by name between starts. Changes reach the disk at <see cref="Flush"/>, or when the stage closes.
/// </summary>
public sealed class KeyValueStore : StageSystem
{
    public const string FileName = "settings.json";

    readonly string path = Path.Combine(Machine.Current.DataFolder, FileName);
    readonly Dictionary<string, int> values;
    bool hasChanges;

    public KeyValueStore() => values = Read(path);

    public static KeyValueStore Current => Stage.Current.System<KeyValueStore>();

    public int Get(string key, int fallback = 0) => values.GetValueOrDefault(key, fallback);

    public void Set(string key, int value)
    {
        // A new key counts as a change even when its value is 0, and |= keeps earlier unsaved
        // changes marked when this call changes nothing.
        hasChanges |= !values.TryGetValue(key, out int old) || old != value;
        values[key] = value;
    }

    public void Flush()
    {
        if (!hasChanges)
            return;

        try
        {
            var entries = values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value));
            SafeFile.Write(path, new JsonObject(entries).ToString());
            // Reached only after a successful write, so after file trouble the next flush tries
            // again.
            hasChanges = false;
        }
        catch (Exception exception) when (SafeFile.IsFileTrouble(exception))
        {
            Log.Warning($"The settings could not be saved: {exception.Message}");
        }
    }

    protected override void OnClosed() => Flush();

    static Dictionary<string, int> Read(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // One bad entry rejects the whole file: 1.5 throws FormatException, text in place of a
            // number InvalidOperationException, and a repeated name ArgumentException. The handler
            // below catches all three and starts empty.
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetInt32());
        }
        catch (Exception exception) when (SafeFile.IsFileTrouble(exception)
            || exception is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            Log.Warning($"{path} cannot be read, so the default settings are used: {exception.Message}");
            return [];
        }
    }
}
