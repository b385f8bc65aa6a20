namespace Velquarin.Quovia;

/// <summary>Two colours that go together.</summary>
public record struct ColorPair(Color A, Color B);

/// <summary>The place that a level is ridden through: its scene, its world, and the looks of its zones.</summary>
public sealed class LevelSceneDefinition : PRAssetRecord
{
    public const bool ONLY_ONE_DIORAMA = false;

    public AssetReference sceneRefence = null!;
    public string sceneName = "";
    public string worldName = "";
    public int worldIndex = 1;
    public List<ZoneSetting> Zones = [];
    public ColorPair[] DolphinColors = [];
    public bool useOcclusionCulling;

    /// <summary>The first backdrop is the main menu's; the worlds' follow.</summary>
    public int dioramaIndex => worldIndex + 1;

    public ZoneSetting? GetZone(string zoneId) => Zones.Find(zone => zone.zoneId == zoneId);

    public void AddZone(string zoneId) => Zones.Add(new(zoneId));

    public string? isEqualTo(LevelSceneDefinition? other) => other is null ? "other is null"
        : Difference.In("sceneName", sceneName, other.sceneName)
        ?? Difference.In("Zones.Count differ", Zones.Count, other.Zones.Count)
        ?? Difference.First(Zones.Zip(other.Zones, (a, b) => a.isEqualTo(b)));

    protected override void OnValidation(OperationResultHandler pHandler) =>
        Zones.ForEach(zone => AssertTrue(zone.Validate(), "zone " + zone.zoneId));
}
