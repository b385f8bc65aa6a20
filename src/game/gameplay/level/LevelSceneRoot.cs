namespace Velquarin.Quovia;

/// <summary>The top of a level's scene. It holds the track and its surroundings, and gives a run's frame its order.</summary>
public sealed partial class LevelSceneRoot : SceneRoot
{
    public const int Order = Walker.Order + 1;

    public required Spline spline;

    /// <summary>Further paths that a level may carry beside its track; the ride follows only <see cref="spline"/>.</summary>
    public Spline[] splines = [];

    public SplineGeometryCollection splineGeometryCollection = null!;
    public RoadMeshBuilder roadMeshBuilder = null!;
    public StrumHoldsBuilder strumHoldsBuilder = null!;
    public QuoviaSky sky = null!;
    public LevelSceneDefinition? levelSceneDefinition;

    /// <summary>A stand-in that is seen only until play begins.</summary>
    public SceneNode? Holo;

    public bool RenderSceneInSky;
    public Material? CubemapSkyMaterial;

    // Kept with a level's authored looks; the ride takes its sky from CubemapSkyMaterial alone.
    public Material? CubemapSkyMaterialInMultiplayer;
    public List<Material> MaterialsWithCubemaps = [];

    public Texture? CustomLensDirtTextureOnePlayer;
    public bool ShowSnowParticles;
    public SnowTrigger.SnowParticleType SnowStartType = SnowTrigger.SnowParticleType.Mountains;

    /// <summary>False where the road hangs in space, and its holes need other edges.</summary>
    public bool roadNormal = true;

    public SceneNode[] objectToEnableInMultiplayer = [], objectToRemoveInMultiplayer = [];
    public Canvas? playerCanvas;

    List<StartListener> startListeners = [];
    UpdateListener[] updateListeners = [];
    List<SplineGeometry>? splineGeometries;
    PickupPool? pickupPool;

    public event Action<MusicHandler>? MusicHandlerChanged;

    public static LevelSceneRoot? Instance { get; private set; }

    public MusicHandler? MusicHandler { get; private set; }

    public Player? playerObject { get; private set; }

    public TransitionHub transitionHub { get; private set; } = null!;

    public RoadMeshBuilder RoadMeshBuilder => roadMeshBuilder;

    public StrumHoldsBuilder StrumHoldsBuilder => strumHoldsBuilder;

    public override int FrameOrder => Order;

    public void StartGame(GameSession gameSession)
    {
        Node.IsActive = true;
        startListeners.ForEach(listener => listener.OnStartGame(gameSession));
    }

    public void SetMusicHandler(MusicHandler handler)
    {
        MusicHandler = handler;
        MusicHandlerChanged?.Invoke(handler);
    }

    public Player CreatePlayerObject(Blueprint template)
    {
        if (playerObject.IsAlive())
            playerObject.Node.Destroy();
        playerObject = template.Spawn<Player>(Node);
        if (playerCanvas.IsAlive())
            playerCanvas.Node.Destroy();
        return playerObject;
    }

    public PickupPool GetPickupPool(EntityDatabase entityDatabase, int players)
    {
        if (pickupPool is null)
        {
            pickupPool = new();
            pickupPool.Setup(entityDatabase.Pickups, Node);
            pickupPool.WarmupAll(players);
        }
        return pickupPool;
    }

    public Texture? GetCustomLensDirtTexture() => CustomLensDirtTextureOnePlayer;

    /// <summary>Asked once by each player object, which takes the first.</summary>
    public List<SplineGeometry> GetSplineGeometries()
    {
        splineGeometries ??= [];
        splineGeometries.AddRange(splineGeometryCollection.items);
        return splineGeometries;
    }

    public void StartZones(LevelSceneDefinition sceneDefinition, SceneNode playerTransform, Camera playerCamera)
    {
        transitionHub.SetLevelSceneRoot(this);
        transitionHub.Cleanup();
        transitionHub.SetZones(sceneDefinition.Zones, playerTransform, playerCamera);
    }

    public void SetupReflectionProbes(int playerCount)
    {
        if (playerCount > 1)
            DisableContinousReflectionProbes();
    }

    public void DisableContinousReflectionProbes()
    {
        sky.Init();
        sky.useReflectionProbes = false;
        sky.DisableContinousReflectionProbes();
    }

    public void Cleanup()
    {
        playerObject!.Reset(keepScores: false);
        Node.IsActive = false;
    }

    protected override void OnValidateSceneRoot(OperationResultHandler resultHandler)
    {
        Instance = this;
        AssertNotNull(spline, nameof(spline));
        AssertNotNull(transitionHub = FindOwnFirst<TransitionHub>()!, nameof(transitionHub));
        AssertNotNull(splineGeometryCollection, nameof(splineGeometryCollection));
        startListeners = Node.GetAllInChildren<StartListener>(includeInactive: true);
        updateListeners = [.. startListeners.OfType<UpdateListener>()];
        if (!sky.IsAlive())
            sky = FindOwnFirst<QuoviaSky>()!;
        AssertNotNull(sky, nameof(sky));

        if (RenderSceneInSky)
            DisableContinousReflectionProbes();
        if (Holo.IsAlive())
            Holo.IsActive = false;
    }

    // A level opened beside another finds its own hub and sky before the other level's.
    T? FindOwnFirst<T>() where T : class =>
        (Node.Scene?.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>()).FirstOrDefault())
        ?? Stage.Current.Find<T>();

    // Placement comes before steering, so that a pickup which is too late is missed before it can be hit.
    protected override void OnFrame()
    {
        if (MusicHandler.IsAlive())
            foreach (var listener in updateListeners)
                listener.UpdateGame(MusicHandler.PlaybackTime, MusicHandler.SecondsPerBeat);

        if (!playerObject.IsAlive())
            return;

        playerObject.placePickups.ManualUpdate();
        playerObject.steering.ManualUpdate();
    }

    protected override void OnDisposeSceneRoot()
    {
        Node.Destroy();
        if (MusicHandler.IsAlive())
            MusicHandler.Destroy();
        DropReferences();
        MusicHandlerChanged = null;
        if (Instance == this)
            Instance = null;
    }

    // The unloaded scene's objects and assets are let go of even while a state still holds this root.
    void DropReferences()
    {
        (MusicHandler, transitionHub, spline, splines, levelSceneDefinition, sky, Holo) = (null, null!, null!, [], null, null!, null);
        (splineGeometries, CubemapSkyMaterial, CubemapSkyMaterialInMultiplayer, CustomLensDirtTextureOnePlayer) = (null, null, null, null);
        MaterialsWithCubemaps = [];
        (objectToEnableInMultiplayer, objectToRemoveInMultiplayer, LevelInEditor) = ([], [], null);
        (startListeners, updateListeners, FreeflyObjects, freeflyObjectsOnSpline) = ([], [], null, []);
    }
}
