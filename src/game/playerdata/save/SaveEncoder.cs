/*
 * Turns a UserData into a tree of StreamObjects, each made of a type and its named members. The
 * Encode overload for the whole record calls on those for the nested kinds, while Map and List
 * wrap the collections. SaveDecoder looks members up by the same names and compares the root's
 * name with RootClass. A member added here has to be read there with Optional or TryRead, since
 * existing saves lack it.
 */
namespace Velquarin.Quovia;

/// <summary>Lays the player's record out as the objects of a save file. The names are the format: never change them.</summary>
static class SaveEncoder
{
    public const string RootClass = "Velquarin.Quovia.UserData";

    static readonly StreamType ScoresType = Class("LevelScores");
    static readonly StreamType WorldType = Class("Velquarin.Modules.ProgressionModules.WorldProgression");
    static readonly StreamType ControlSettingType = Class("SettingPerControl");
    static readonly StreamType DifficultyType = Enumeration("Difficulty");
    /// <summary>
    /// Must stay below DifficultyType: static fields are initialised in the order of the text, and
    /// this one would otherwise be built from null.
    /// </summary>
    static readonly StreamType LevelKeyType = StreamType.Pair(StreamType.String, DifficultyType);

    /// <summary>
    /// The chosen difficulty goes out as a plain int, but the one in a level key as an enumeration
    /// object, and SaveDecoder reads each in its own form.
    /// </summary>
    public static StreamObject Encode(UserData data) => new(Class(RootClass),
        ("daily", Map(data.daily, LevelKeyType, Encode, StreamType.Int32, points => points)),
        ("levelScores", Map(data.levelScores, LevelKeyType, Encode, ScoresType, Encode)),
        ("worldProgression", Map(data.worldProgression, StreamType.Int32, index => index, WorldType, Encode)),
        ("settings", Encode(data.settings)),
        ("savedDay", data.savedDay),
        ("prestige", data.prestige),
        ("hasPlayedFirstBoot", data.hasPlayedFirstBoot),
        ("numSBadges", data.numSBadges),
        ("numABadges", data.numABadges),
        ("difficulty", (int)data.difficulty),
        ("accumulatedScore", data.accumulatedScore),
        ("joystickDeadZones",
            Map(data.joystickDeadZoneDictionary, StreamType.Guid, StreamObject.DeviceId, StreamType.Single, zone => zone)),
        ("awards", List(StreamType.Int32, WithSpareSlots(data.awardedAchievments), data.awardedAchievments)));

    /// <summary>
    /// This pair becomes the key of a map entry, so the level id lies two pairs deep, where
    /// LevelKey in SaveDecoder looks for it.
    /// </summary>
    static StreamObject Encode((string LevelId, Difficulty Difficulty) key) =>
        StreamObject.Pair(LevelKeyType, key.LevelId, StreamObject.Enumeration(DifficultyType, (int)key.Difficulty));

    static StreamObject Encode(LevelScores scores) => new(ScoresType,
        ("streak", scores.streak),
        ("perfectStreak", scores.perfectStreak),
        ("score", scores.score),
        ("levelMaxScore", scores.levelMaxScore),
        ("percent", scores.percent),
        ("levelId", scores.levelId),
        ("perfect", scores.perfect),
        ("ratingIndex", scores.ratingIndex),
        ("rank", scores.rank));

    /// <summary>
    /// The world's progress is not written, as it is the sum of levelProgress.
    /// </summary>
    static StreamObject Encode(WorldProgression world) => new(WorldType,
        ("worldIndex", world.worldIndex),
        ("isLocked", world.isLocked),
        ("levelProgress", Map(world.levelProgress, StreamType.String, id => id, StreamType.Int32, points => points)));

    static StreamObject Encode(GlobalSettings settings)
    {
        // Unused slots are null and must stay null in the array, as there is no control in them to
        // encode.
        var controls = new StreamArray(ControlSettingType,
            [.. WithSpareSlots(settings.settingsPerControl).Select(control => control is null ? null : Encode(control))]);
        // The plus sign is how .NET names a type nested in another.
        var visualType = Enumeration("Velquarin.Quovia.GlobalSettings+VisualPickup");
        return new(Class("Velquarin.Quovia.GlobalSettings"),
            ("musicVolume", settings.MusicVolume),
            ("effectsVolume", settings.EffectsVolume),
            ("settingsPerControl", List(ControlSettingType, controls, settings.settingsPerControl)),
            ("videoLatency", settings.VideoLatency),
            ("<SubtitlesEnabled>k__BackingField", settings.SubtitlesEnabled),
            ("visualType", StreamObject.Enumeration(visualType, (int)settings.visualType)));
    }

    static StreamObject Encode(SettingPerControl control) => new(ControlSettingType,
        ("controlType", StreamObject.Enumeration(Enumeration("ControlType"), (int)control.controlType)),
        ("deviceId", control.deviceId),
        ("latency", control.latency),
        ("shakeToBoostEnabled", control.shakeToBoostEnabled),
        ("displayTimingIndicator", control.displayTimingIndicator),
        ("invertedControls", control.invertedControls),
        ("vibrationsEnabled", control.vibrationsEnabled),
        ("isShowControls", control.isShowControls));

    static StreamObject Map<TKey, TValue>(
        Dictionary<TKey, TValue> map, StreamType keyType, Func<TKey, object> key,
        StreamType valueType, Func<TValue, object> value)
        where TKey : notnull =>
        StreamObject.Map(keyType, valueType, map.Select(entry => (key(entry.Key), value(entry.Value))), map.Capacity,
            ChangeCounter.Of(map));

    /// <summary>
    /// The array can be longer than the list, so the count goes with it: 5 awards in a list of
    /// capacity 8 give 8 slots, and without the count the last three zeros would look like awards
    /// numbered 0. The items are typed as object because they may be an int array or a StreamArray
    /// of encoded controls.
    /// </summary>
    static StreamObject List<T>(StreamType element, object items, List<T> list) =>
        StreamObject.List(element, items, list.Count, ChangeCounter.Of(list));

    /// <summary>A list's items as its capacity holds them, with the unused slots at the end.</summary>
    static T?[] WithSpareSlots<T>(List<T> list)
    {
        // Capacity is never below Count, so the copy fits. Slots it does not reach keep the
        // default, 0 for int and null for a class.
        var items = new T?[list.Capacity];
        list.CopyTo(items!);
        return items;
    }

    static StreamType Class(string name) => new(name, IsOwn: true);

    static StreamType Enumeration(string name) => new(name, IsOwn: true, IsValue: true);
}
