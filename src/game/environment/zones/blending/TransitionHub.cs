/*
 * Finds the active triggers of its scene, joins each to the ZoneSetting that has its zoneId, and
 * passes requests for a zone on to them. Validation fills the list, so it has to run before
 * SetZones, and SetLevelSceneRoot before ApplyLevel, which otherwise does nothing. The blending is
 * the triggers' own work; they come back here for GroundMaterial and, when they lack a sky, for
 * levelSceneRoot.
 */
namespace Velquarin.Quovia;

/// <summary>Holds a level's zone triggers, and dims its lights as the player's level rises so that the glow stands out.</summary>
public sealed class TransitionHub : PVSceneComponent
{
    const string StartMark = " (Start)";

    static readonly SkyLightIntensity[] DefaultLevelLight =
        [new(0.4f, 0.4f, 3), new(0.3f, 0.3f, 5), new(0.2f, 0.2f, 8), new(0.1f, 0.1f, 10)];

    public Material GroundMaterial = null!;

    /// <summary>One entry for each player level.</summary>
    public SkyLightIntensity[] LevelLight = [];

    /// <summary>
    /// A snapshot that FindZones replaces as a whole; a trigger added later is unknown here until
    /// the next validation or SetStartingZone.
    /// </summary>
    List<TransitionTrigger> zones = [];

    public LevelSceneRoot? levelSceneRoot { get; private set; }

    public void SetLevelSceneRoot(LevelSceneRoot root) => levelSceneRoot = root;

    public void Cleanup() => zones.ForEach(trigger => trigger.Cleanup());

    /// <summary>Hands each trigger its zone, and applies the first starting zone at once.</summary>
    public void SetZones(IEnumerable<ZoneSetting> zoneSettings, SceneNode? playerTransform, Camera? playerCamera)
    {
        // The order of the settings counts before that of the triggers: the earliest setting with
        // a marked trigger wins. It is applied after the loop, when the triggers have their data.
        TransitionTrigger? starting = null;
        foreach (var setting in zoneSettings)
        {
            // Triggers may share an id, and each of them then gets the same setting.
            foreach (var trigger in zones.Where(trigger => trigger.zoneId == setting.zoneId))
            {
                trigger.setData(setting, playerTransform, playerCamera);
                if (!starting.IsAlive() && trigger.IsStartingZone)
                    starting = trigger;
            }
        }
        if (starting.IsAlive())
            starting.ApplyValues();
    }

    public TransitionTrigger? GetTransitionTrigger(string zoneId) => zones.Find(trigger => trigger.zoneId == zoneId);

    public void ApplyZone(string zoneId)
    {
        if (GetTransitionTrigger(zoneId) is var trigger && trigger.IsAlive())
            trigger.ApplyValues();
    }

    public void ApplyLevel(int level, bool isInFreeFly)
    {
        if (!levelSceneRoot.IsAlive())
            return;
        if (isInFreeFly)
        {
            // Free flight puts out both lights but leaves the ground's rim power as it was.
            levelSceneRoot.sky.SetIntensityToMainAndFill(0, 0);
        }
        else if (level >= 0 && level < LevelLight.Length)
        {
            // The level is an index into LevelLight. With four entries, level 3 is the last; level
            // 4 or -1 does not get here and keeps the light it finds.
            LevelLight[level].SetRimPowerToMaterial(GroundMaterial);
            levelSceneRoot.sky.SetIntensityToMainAndFill(LevelLight[level].Main, LevelLight[level].Fill);
        }
    }

    public void SetStartingZone(TransitionTrigger selectedTrigger)
    {
        FindZones();
        if (zones.Count == 0)
            Log.Warning("No zone children found. Perhaps validate? alt+v", this);
        foreach (var trigger in zones)
        {
            trigger.IsStartingZone = trigger == selectedTrigger;
            // The old mark goes before a new one is added, so choosing "Gate (Start)" again gives
            // the same name and not a second mark.
            trigger.Name = trigger.Name.Replace(StartMark, "", StringComparison.Ordinal).Trim()
                + (trigger.IsStartingZone ? StartMark : "");
        }
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        FindZones();
        AssertNotNull(GroundMaterial, "GroundMaterial must be set");
        // A list of fewer than four entries is replaced as a whole, not filled up, so its own
        // values are lost.
        if (LevelLight.Length < DefaultLevelLight.Length)
            LevelLight = [.. DefaultLevelLight];
    }

    // Another scene's triggers, a level's on its way out or a second level's opened beside this one, are none of ours.
    void FindZones() => zones = Node.Scene is { } scene
        ? [.. scene.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<TransitionTrigger>())]
        : Node.Root.GetAllInChildren<TransitionTrigger>();
}
