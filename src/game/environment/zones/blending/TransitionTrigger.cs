/*
 * Owns one blend each for light, ground and fog, and steps those that are running from OnFrame.
 * The hub first supplies the zone through setData; after that OnVolumeEntered starts a blend
 * measured by the ship's travel, while ApplyValues goes straight to the end. StartTransition lists
 * a blend only when the zone has that part and its sky or material exists, and OnFrame drops each
 * one as it completes.
 */
namespace Velquarin.Quovia;

/// <summary>
/// The gate to a zone: once the ship is through, light, ground and fog blend to the zone's. It is enabled only while they
/// do.
/// </summary>
public sealed class TransitionTrigger : PVSceneComponent, ITriggerListener
{
    public bool IsStartingZone;

    /// <summary>How far the ship travels before the zone is fully reached.</summary>
    public float distance = 150;

    public string zoneId = "";

    readonly List<ITransition> currentTransitions = [];
    readonly ZoneLightTransition zoneLightTransition = new();
    readonly ZoneGroundTransition groundTransition = new();
    readonly ZoneFogTransition zonefogTransition = new();
    TransitionHub? transitionHub;
    LevelSceneRoot? sceneroot;
    ZoneSetting? currentZoneSetting;
    SceneNode? playerTransform;
    Camera? playerCamera;

    public void setData(ZoneSetting zoneSetting, SceneNode? transform, Camera? camera) =>
        (currentZoneSetting, playerTransform, playerCamera) = (zoneSetting, transform, camera);

    /// <summary>Whatever the zone leaves out stays as it is.</summary>
    public void StartTransition(float duration, SceneNode? reference)
    {
        Enabled = true;
        // A setting without a live light is looked up again by id in the level's definition; if
        // that finds nothing, the one at hand stays.
        if (!(currentZoneSetting?.lights).IsAlive() && sceneroot.IsAlive() && sceneroot.levelSceneDefinition is var scene
            && scene.IsAlive())
            currentZoneSetting = scene.GetZone(zoneId) ?? currentZoneSetting;
        if (!transitionHub.IsAlive())
            transitionHub = Node.GetInParents<TransitionHub>();

        // All three blends share this start, so they advance in step. At duration 0 the straight
        // distance from here counts: with 150 to cover, a node 75 away gives 0.5. Without a living
        // node the progress is 1 at once.
        var progress = new BlendProgress(reference, duration, GameTime.Instance.time, distance);
        if (currentZoneSetting?.lights is var lights && lights.IsAlive() && Sky() is var sky && sky.IsAlive())
        {
            zoneLightTransition.StartTransition(lights, sky, progress);
            currentTransitions.Add(zoneLightTransition);
        }
        if (currentZoneSetting?.ground is var ground && ground.IsAlive() && transitionHub.IsAlive()
            && transitionHub.GroundMaterial is var material && material.IsAlive())
        {
            groundTransition.StartTransition(ground, material, progress);
            currentTransitions.Add(groundTransition);
        }
        if (currentZoneSetting?.fog is var fog && fog.IsAlive())
        {
            zonefogTransition.StartTransition(fog, playerCamera, progress);
            currentTransitions.Add(zonefogTransition);
        }
    }

    /// <summary>
    /// The trigger's own scene root comes first, and the hub's serves when that has no live sky.
    /// </summary>
    QuoviaSky? Sky() => sceneroot.IsAlive() && sceneroot.sky.IsAlive() ? sceneroot.sky
        : transitionHub.IsAlive() && transitionHub.levelSceneRoot.IsAlive() ? transitionHub.levelSceneRoot.sky : null;

    public void ApplyValues()
    {
        // This only gives each blend its target and starting values; TransitionEnd then applies
        // the full zone, whatever the progress says.
        StartTransition(0, playerTransform);
        currentTransitions.ForEach(transition => transition.TransitionEnd());
        currentTransitions.Clear();
        Cleanup();
    }

    /// <summary>
    /// Stops the frame steps but leaves currentTransitions as it is, which is why ApplyValues
    /// empties the list first.
    /// </summary>
    public void Cleanup() => Enabled = false;

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (!other.IsPlayer)
            return;
        // The duration of 0 makes the blend follow the travel of the node that came in, not the
        // clock.
        if (currentZoneSetting is null)
            Log.Warning("Can't transition, no currentZoneSetting");
        else
            StartTransition(0, other.Node);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        AssertNotNull(transitionHub = Node.GetInParents<TransitionHub>(), "Need a TransitionHub Parent");
        GetElement<TriggerVolume>();
        Enabled = false;
        // The order matters: the definition is read only once the scene root is known to exist. An
        // id without a zone gives null, which counts as a failed check.
        if (AssertNotNull(sceneroot = Node.GetInParents<LevelSceneRoot>(), "LevelSceneRoot in scene")
            && AssertNotNull(sceneroot!.levelSceneDefinition, "LevelSceneRoot.levelSceneDefinition in scene"))
            AssertTrue(sceneroot.levelSceneDefinition.GetZone(zoneId)?.Validate() ?? false, "zone " + zoneId);
    }

    protected override void OnFrame()
    {
        // While the run's clock stands still, the blends hold their place and the trigger stays
        // enabled.
        if (!GameTime.Instance.isRunning)
            return;
        // Runs backwards because RemoveAt shifts what follows: removing entry 1 of three moves
        // entry 2, which has already had its step.
        for (int i = currentTransitions.Count - 1; i >= 0; i--)
        {
            if (currentTransitions[i].Transition())
                currentTransitions.RemoveAt(i);
        }
        Enabled = currentTransitions.Count > 0;
    }
}
