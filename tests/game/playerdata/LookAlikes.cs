/*
 * Writes and reads save files with .NET's BinaryFormatter, using classes that stand for those of
 * the game. ToSaveFile puts a length before the formatter's bytes and FromSaveFile takes it off
 * again, while Renamer swaps the classes for the save's names in both directions. Sample supplies
 * a filled record to start from. Field names, field types and enum numbers are part of the format,
 * so changing one here changes the files.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Quovia.Tests;

#pragma warning disable SYSLIB0011, SYSLIB0050, CS0649 // The retired formatter is the very thing we check ourselves against.

/// <summary>Classes with the save's members, written and read by .NET's own formatter under the save's class names.</summary>
static class LookAlikes
{
    public enum Difficulty { Easy, Medium, Hard, Beginner }

    public enum ControlType { Keyboard = 128, Hands = 1024 }

    public enum VisualPickup { First, Second }

    /// <summary>
    /// Holds its members in a dictionary and not as fields, so a test can add, drop or change one
    /// by name before writing.
    /// </summary>
    [Serializable]
    public sealed class Player : ISerializable
    {
        public readonly Dictionary<string, object?> Members = [];

        public Player() { }

        /// <summary>
        /// The formatter finds this constructor by its signature through reflection. Dictionaries
        /// among the values are filled once the whole graph has been read, so store the references
        /// here and do not look inside them.
        /// </summary>
        Player(SerializationInfo info, StreamingContext context)
        {
            foreach (var member in info)
                Members[member.Name] = member.Value;
        }

        public Settings Settings => (Settings)Members["settings"]!;

        public void GetObjectData(SerializationInfo info, StreamingContext context)
        {
            // AddValue refuses a null type, so a null member is declared as object.
            foreach (var (name, value) in Members)
                info.AddValue(name, value, value?.GetType() ?? typeof(object));
        }
    }

    /// <summary>
    /// The numbers differ from one another so that two swapped fields show. The ê takes two bytes
    /// in UTF-8, so the 5 letters of levelId have a stored length of 6, and rank does not fit a
    /// signed int. On reading, the formatter skips these initialisers and takes the values from the
    /// file.
    /// </summary>
    [Serializable]
    public sealed class Scores
    {
        public int streak = 1, perfectStreak = 2, score = 3, levelMaxScore = 4, perfect = 5, ratingIndex = 6;
        public float percent = 0.75f;
        public string levelId = "forêt";
        public uint rank = uint.MaxValue;
    }

    [Serializable]
    public sealed class World
    {
        public int worldIndex;
        public bool isLocked;
        public Dictionary<string, int> levelProgress = [];
    }

    [Serializable]
    public sealed class Settings
    {
        public float musicVolume = 0.25f, effectsVolume = 0.875f;
        public List<Control> settingsPerControl = [new(), new() { controlType = ControlType.Keyboard, deviceId = "" }];
        public double videoLatency = -0.125;
        public VisualPickup visualType = VisualPickup.First;

        /// <summary>
        /// An auto-property is stored under the name of its backing field, unlike the plain fields
        /// above.
        /// </summary>
        public bool SubtitlesEnabled { get; set; }
    }

    [Serializable]
    public sealed class Control
    {
        public ControlType controlType = ControlType.Hands;
        public string deviceId = "Pad";
        public double latency = 0.0625;
        public bool shakeToBoostEnabled, displayTimingIndicator, invertedControls = true, vibrationsEnabled, isShowControls;
    }

    public static readonly Guid Device = new("01234567-89ab-cdef-0123-456789abcdef");

    /// <summary>A record in which no member has its default.</summary>
    public static Player Sample() => new()
    {
        Members =
        {
            ["daily"] = new Dictionary<KeyValuePair<string, Difficulty>, int> { [new("day", Difficulty.Beginner)] = 7 },
            ["levelScores"] = new Dictionary<KeyValuePair<string, Difficulty>, Scores>
            {
                [new("forêt", Difficulty.Hard)] = new(),
                [new("forêt", Difficulty.Easy)] = new() { score = 30 },
            },
            ["worldProgression"] = new Dictionary<int, World>
            {
                [0] = new() { levelProgress = { ["forêt"] = 100 } },
                [1] = new() { worldIndex = 1, isLocked = true },
            },
            ["settings"] = new Settings(),
            ["savedDay"] = 8,
            ["prestige"] = 9,
            ["hasPlayedFirstBoot"] = true,
            ["numSBadges"] = 10,
            ["numABadges"] = 11,
            ["difficulty"] = 2,
            ["accumulatedScore"] = 5_000_000_000L,
            ["joystickDeadZones"] = new Dictionary<Guid, float> { [Device] = 0.5f },
            ["awards"] = new List<int> { 1, 24, 3 },
        },
    };

    /// <summary>
    /// The prefix counts the formatter's bytes and not itself: a stream of 300 bytes becomes a file
    /// of 304.
    /// </summary>
    public static byte[] ToSaveFile(object root)
    {
        var stream = new MemoryStream();
        Formatter().Serialize(stream, root);
        return [.. BitConverter.GetBytes((int)stream.Length), .. stream.ToArray()];
    }

    /// <summary>
    /// Reads as many bytes as the prefix says, so anything beyond them is ignored. A prefix larger
    /// than what follows makes MemoryStream throw.
    /// </summary>
    public static Player FromSaveFile(byte[] file) =>
        (Player)Formatter().Deserialize(new MemoryStream(file, sizeof(int), BitConverter.ToInt32(file)));

    static BinaryFormatter Formatter() => new() { Binder = new Renamer() };

    sealed class Renamer : SerializationBinder
    {
        static readonly Dictionary<Type, string> Names = new()
        {
            [typeof(Player)] = "Velquarin.Quovia.UserData",
            [typeof(Scores)] = "LevelScores",
            [typeof(World)] = "Velquarin.Modules.ProgressionModules.WorldProgression",
            [typeof(Settings)] = "Velquarin.Quovia.GlobalSettings",
            [typeof(VisualPickup)] = "Velquarin.Quovia.GlobalSettings+VisualPickup",
            [typeof(Control)] = "SettingPerControl",
            [typeof(ControlType)] = "ControlType",
            [typeof(Difficulty)] = "Difficulty",
        };

        /// <summary>
        /// Two nulls tell the formatter to keep the type's own names, as for the generic
        /// collections, which are not in the table.
        /// </summary>
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = Names.TryGetValue(type, out var name) ? ("Elsewhere", name) : (null, null);

        /// <summary>
        /// A generic collection carries its element types inside its own name, so Type.GetType
        /// takes the name apart and asks the callbacks about the pieces. The assembly callback must
        /// not return null, or the lookup stops there. A nested name such as
        /// GlobalSettings+VisualPickup is looked up by its outer class, which maps to Settings and
        /// has no such nested type, so it falls through to Single, which throws for a name that is
        /// not in the table.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            typeName,
            library => library.Name == "mscorlib" ? System.Reflection.Assembly.Load(library) : typeof(Player).Assembly,
            (_, name, _) => Names.FirstOrDefault(entry => entry.Value == name).Key ?? Type.GetType(name),
            throwOnError: false) is { } type ? type : Names.Single(entry => entry.Value == typeName).Key;
    }
}
