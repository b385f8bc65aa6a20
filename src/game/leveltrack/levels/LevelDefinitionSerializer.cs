/*
 * Converts a level to a JSONNode tree and back, with each zone as an object in a list and each
 * colour as one comma-separated text. CustomLevelManager stores the result of Save and runs a
 * level through both directions to rename it. Each Save method and its Load partner must use the
 * same keys, because a key that is not found raises no error and reads as null, false, 0 or black.
 */
using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>A level's JSON form. The song is named by its id; the ship, the package and the zones' fog are not carried.</summary>
public sealed class LevelDefinitionSerializer
{
    public JSONNode Save(LevelDefinition level)
    {
        var node = new JSONNode
        {
            ["name"] = level.Name,
            ["SaveName"] = level.SaveName,
            ["levelId"] = level.levelId,
            ["InBuild"] = level.InSongSelect,
            ["seed"] = level.seed,
            ["levelOrder"] = level.levelOrder,
            ["sceneDefinition"] = new() { ["sceneName"] = level.sceneDefinition.sceneName },
        };

        // Nothing is written for null or empty zones, and loading a missing list gives no zones.
        if (level.sceneDefinition.Zones is [_, ..] zones)
            node["sceneDefinition"]["zones"] = JSONNode.ListOf(zones.Select(SaveZone));
        // Without a song the key is left out, and loading then calls getSongById with null.
        if (level.MusicDefinition.IsAlive())
            node["songId"] = level.MusicDefinition.songId;
        if (level.Modes.IsAlive())
            node["modes"] = new ModesInTimeSerializerTylJson().Save(level.Modes);
        return node;
    }

    /// <summary>
    /// Always gives a level; one whose song is not found has none, and is not <c>isValid</c>. A text that is missing reads as
    /// none, and each missing key is added to the node as it is read, in the order in which a level is written.
    /// </summary>
    public LevelDefinition LoadLevelDefinition(JSONNode node, Func<string, MusicDefinition?> getSongById)
    {
        var level = new LevelDefinition();
        // Creates the scene definition that is filled in below.
        level.CreateEmpty();
        level.Name = node["name"].asText!;
        level.SaveName = node["SaveName"].asText;
        level.levelId = node["levelId"].asText!;
        level.InSongSelect = node["InBuild"].asBool;
        // A missing seed or order reads as 0, not as the 1000 or 100 that a new level starts with.
        // The same goes for a value stored as text, as the getters do not convert.
        level.seed = node["seed"].asInt;
        level.levelOrder = node["levelOrder"].asFloat;

        var scene = node["sceneDefinition"];
        level.sceneDefinition.sceneName = scene["sceneName"].asText;
        // A null in the list still makes a zone, one with no id, black colours and zeros, so the
        // zones after it keep their places.
        level.sceneDefinition.Zones = [.. scene["zones"].listValues.Select(zone => LoadZone(zone ?? JSONNode.empty))];

        string? songId = node["songId"].asText;
        level.MusicDefinition = getSongById(songId!)!;
        if (!level.MusicDefinition.IsAlive())
            Log.Info($"Could not find song: ({songId})");

        level.Modes = new ModesInTimeSerializerTylJson().Load(node["modes"]);
        return level;
    }

    public static JSONNode SaveFog(ZoneFog fog) => new() { ["color"] = SaveColor(fog.color) };

    public static ZoneFog LoadFog(JSONNode node) => new() { color = LoadColor(node["color"]) };

    public static JSONNode SaveAssets(ZoneAssets assets) => new()
    {
        ["a0"] = SaveColor(assets.assetA0),
        ["a1"] = SaveColor(assets.assetA1),
        ["a2"] = SaveColor(assets.assetA2),
        ["b0"] = SaveColor(assets.assetB0),
        ["b1"] = SaveColor(assets.assetB1),
        ["c0"] = SaveColor(assets.assetC0),
    };

    /// <summary>
    /// A colour that is missing loads as opaque black.
    /// </summary>
    public static ZoneAssets LoadAssets(JSONNode node) => new()
    {
        assetA0 = LoadColor(node["a0"]),
        assetA1 = LoadColor(node["a1"]),
        assetA2 = LoadColor(node["a2"]),
        assetB0 = LoadColor(node["b0"]),
        assetB1 = LoadColor(node["b1"]),
        assetC0 = LoadColor(node["c0"]),
    };

    /// <summary>
    /// The lights are stored by position alone, in the order of GetColors, and LoadZone hands them
    /// back by the same index.
    /// </summary>
    static JSONNode SaveZone(ZoneSetting zone) => new()
    {
        ["zoneId"] = zone.zoneId,
        ["lights"] = JSONNode.ListOf(zone.lights.GetColors().Select(SaveColor)),
        ["ground"] = new()
        {
            ["groundColor"] = SaveColor(zone.ground.groundColor),
            ["groundRimColor"] = SaveColor(zone.ground.groundRimColor),
            ["groundRimPower"] = zone.ground.groundRimPower,
            ["groundSmoothness"] = zone.ground.groundSmoothness,
            ["groundMetallic"] = zone.ground.groundMetallic,
        },
    };

    static ZoneSetting LoadZone(JSONNode node)
    {
        var zone = new ZoneSetting(node["zoneId"].asText!) { lights = new() };
        // Reads exactly ZoneLight.Count lights: a shorter list is filled up with opaque black, and
        // extra entries are ignored.
        for (int i = 0; i < ZoneLight.Count; i++)
            zone.lights.SetColor(i, LoadColor(node["lights"][i]));

        var ground = node["ground"];
        zone.ground = new()
        {
            groundColor = LoadColor(ground["groundColor"]),
            groundRimColor = LoadColor(ground["groundRimColor"]),
            groundRimPower = ground["groundRimPower"].asFloat,
            groundSmoothness = ground["groundSmoothness"].asFloat,
            groundMetallic = ground["groundMetallic"].asFloat,
        };
        return zone;
    }

    /// <summary>
    /// Opaque red becomes 1,0,0,1. The invariant culture matters because the comma separates the
    /// channels, and a decimal comma would split a number in two.
    /// </summary>
    static JSONNode SaveColor(Color color) => FormattableString.Invariant($"{color.R:G7},{color.G:G7},{color.B:G7},{color.A:G7}");

    /// <summary>A channel that is left out is opaque black's, and one that is no number is 0.</summary>
    static Color LoadColor(JSONNode node)
    {
        // Starting from black supplies the channels that the text lacks: "1,x,0.5" gives red 1,
        // green 0, blue 0.5 and alpha 1. Parts after the fourth are ignored.
        var channels = Color.Black.Vector;
        string[] parts = string.IsNullOrEmpty(node.asText) ? [] : node.asText.Split(',');
        foreach (var (i, part) in parts.Take(4).Index())
            channels[i] = float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;
        return Color.From(channels);
    }
}
