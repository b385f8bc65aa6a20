namespace Velquarin.Quovia;

/// <summary>Two colours that go together.</summary>
public record struct ColorPair(Color A, Color B);

/// <summary>The place that a level is ridden through: its scene, its world, and the looks of its zones.</summary>
public sealed class LevelSceneDefinition : PRAssetRecord
{
    public const bool ONLY_ONE_DIORAMA = false;

    public AssetReference sceneRefence = null!;
    public string? sceneName = "";
    public string worldName = "";
    public List<ZoneSetting> Zones = [];
    public int worldIndex = 1;
    public ColorPair[] DolphinColors = [];
    public bool useOcclusionCulling;

    /// <summary>The first backdrop is the main menu's; the worlds' follow.</summary>
    public int dioramaIndex => worldIndex + 1;

    public ZoneSetting? GetZone(string zoneId) => Zones.Find(zone => zone.zoneId == zoneId);

    public void AddZone(string zoneId) => Zones.Add(new(zoneId));

    /// <summary>The first difference; a destroyed definition counts as none, so that two of them are alike.</summary>
    public string? isEqualTo(LevelSceneDefinition? other) =>
        !this.IsAlive() ? (other.IsAlive() ? "current is null" : null)
        : !other.IsAlive() ? "other is null"
        : Difference.In("sceneName", sceneName, other.sceneName)
        ?? ZoneDifference(Zones, other.Zones);

    protected override void OnValidation(OperationResultHandler pHandler) =>
        Zones.ForEach(zone => AssertTrue(zone.Validate(), "zone " + zone.zoneId));

    static string? ZoneDifference(List<ZoneSetting>? own, List<ZoneSetting>? others)
    {
        if (own is null || others is null)
            return own == others ? null : "Zones, one is null the other isnt";

        return Difference.In("Zones.Count differ", own.Count, others.Count)
            ?? Difference.First(own.Zip(others, (a, b) => a.isEqualTo(b)));
    }
}
