/*
 * Turns the bytes of a save into a UserData by looking up each record's members by name. Decode
 * checks the name of the root, then reads the maps, the settings and the single values, with a
 * helper for each kind of nested record. Members read with Optional or TryRead have a fallback for
 * files that lack them. The names must match those that SaveEncoder writes. List capacities are
 * carried over too, because the encoder lays out spare slots from them.
 */
using System.Formats.Nrbf;

namespace Velquarin.Quovia;

/// <summary>
/// Builds the player's record from a save file's object stream. The stream is read as plain data: no type that it names is
/// ever created. Anything unusable throws; a stream of some other record gives none.
/// </summary>
static class SaveDecoder
{
    // The names of maps keyed by pairs nest more deeply than the decoder allows by default.
    static readonly PayloadOptions Options = new() { TypeNameParseOptions = new() { MaxNodes = 64 } };

    public static UserData? Decode(byte[] stream)
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(stream), Options);
        if (root.TypeName.FullName != SaveEncoder.RootClass)
            return null;

        var data = new UserData
        {
            daily = root.GetClassRecord("daily").ToMap(pair => (LevelKey(pair), pair.Required<int>("value"))),
            levelScores = root.GetClassRecord("levelScores")
                .ToMap(pair => (LevelKey(pair), Scores(pair.Required<ClassRecord>("value")))),
            worldProgression = root.Required<ClassRecord>("worldProgression")
                .ToMap(pair => (pair.Required<int>("key"), World(pair.Required<ClassRecord>("value")))),
            settings = Settings(root.Required<ClassRecord>("settings")),
            savedDay = root.Required<int>("savedDay"),
        };

        // These were added one after another, so the first that is missing marks the age of the file.
        _ = TryRead(root, "prestige", ref data.prestige)
            && TryRead(root, "hasPlayedFirstBoot", ref data.hasPlayedFirstBoot)
            && TryRead(root, "numSBadges", ref data.numSBadges)
            && TryRead(root, "numABadges", ref data.numABadges);

        // A missing member reads as -1, which fails the range test and leaves the default
        // difficulty. The upper bound numDifficulties is itself excluded.
        if (root.Optional("difficulty", -1) is >= 0 and < (int)Difficulty.numDifficulties and var difficulty)
            data.difficulty = (Difficulty)difficulty;

        data.accumulatedScore = root.Optional("accumulatedScore", 0L);
        data.joystickDeadZoneDictionary = root.Optional<ClassRecord?>("joystickDeadZones", null)
            .ToMap(pair => (pair.Required<ClassRecord>("key").DeviceId, pair.Required<float>("value")));
        var awards = root.Optional<ClassRecord?>("awards", null).ListItems<int>();
        // Created with the stored capacity, so that the encoder lays out as many slots again: 5
        // awards with one repeated, in a list of capacity 8, become 4 awards with capacity 8.
        data.awardedAchievments = new List<int>(awards.Capacity);
        data.awardedAchievments.AddRange(awards.Distinct());
        return data;
    }

    /// <summary>
    /// The current value is the fallback, so a missing member leaves the field as it was. The
    /// result lets Decode stop at the first gap: a file without hasPlayedFirstBoot keeps the
    /// defaults of both badge counts as well.
    /// </summary>
    static bool TryRead<T>(ClassRecord record, string name, ref T value)
    {
        value = record.Optional(name, value);
        return record.HasMember(name);
    }

    /// <summary>
    /// The key of a map entry is itself a pair, whose key is the level id and whose value is the
    /// difficulty.
    /// </summary>
    static (string, Difficulty) LevelKey(ClassRecord pair)
    {
        var key = pair.Required<ClassRecord>("key");
        return (key.Required<string>("key"), (Difficulty)key.Required<ClassRecord>("value").EnumValue);
    }

    /// <summary>
    /// The percent is brought into 0 to 1: 1.2 becomes 1, while a negative number or NaN fails the
    /// test against 0 and becomes 0. The level id may be null.
    /// </summary>
    static LevelScores Scores(ClassRecord record) => new()
    {
        streak = record.Required<int>("streak"),
        perfectStreak = record.Required<int>("perfectStreak"),
        score = record.Required<int>("score"),
        levelMaxScore = record.Required<int>("levelMaxScore"),
        percent = record.Required<float>("percent") is > 0 and var percent ? float.Min(percent, 1) : 0,
        levelId = record.GetString("levelId"),
        perfect = record.Required<int>("perfect"),
        ratingIndex = record.Required<int>("ratingIndex"),
        rank = record.Required<uint>("rank"),
    };

    static WorldProgression World(ClassRecord record) => new(record.Required<int>("worldIndex"))
    {
        isLocked = record.Required<bool>("isLocked"),
        levelProgress = record.GetClassRecord("levelProgress")
            .ToMap(pair => (pair.Required<string>("key"), pair.Required<int>("value"))),
    };

    static GlobalSettings Settings(ClassRecord record)
    {
        // The values of a new GlobalSettings stand in for members that the file lacks.
        var settings = new GlobalSettings();
        settings.MusicVolume = record.Optional("musicVolume", settings.MusicVolume);
        settings.EffectsVolume = record.Optional("effectsVolume", settings.EffectsVolume);
        settings.VideoLatency = record.Optional("videoLatency", settings.VideoLatency);
        settings.SubtitlesEnabled = record.Optional("<SubtitlesEnabled>k__BackingField", settings.SubtitlesEnabled);

        var controls = record.Optional<ClassRecord?>("settingsPerControl", null).ListItems<SerializationRecord>();
        settings.settingsPerControl.Capacity = controls.Capacity;
        settings.settingsPerControl.AddRange(controls.Cast<ClassRecord>().Select(Control));

        var visualType = (GlobalSettings.VisualPickup?)record.Optional<ClassRecord?>("visualType", null)?.EnumValue;
        // A number that names no VisualPickup is dropped, and the default stays.
        if (visualType is { } stored && Enum.IsDefined(stored))
            settings.visualType = stored;
        return settings;
    }

    static SettingPerControl Control(ClassRecord record)
    {
        var control = new SettingPerControl { controlType = (ControlType)record.Required<ClassRecord>("controlType").EnumValue };
        control.latency = GlobalSettings.ClampInputLatency(record.Optional("latency", control.latency));
        // The results are ignored from here on, so unlike the chain in Decode, each member is
        // looked up even when the one before it is missing.
        TryRead(record, "deviceId", ref control.deviceId);
        TryRead(record, "shakeToBoostEnabled", ref control.shakeToBoostEnabled);
        TryRead(record, "displayTimingIndicator", ref control.displayTimingIndicator);
        TryRead(record, "invertedControls", ref control.invertedControls);
        TryRead(record, "vibrationsEnabled", ref control.vibrationsEnabled);
        TryRead(record, "isShowControls", ref control.isShowControls);
        return control;
    }
}
