/*
 * Creates one module on first use, on a node kept across scenes, and exposes its AudioManager as
 * the sound service. Walking LoadAudioItemsAsync starts the loads, whose callbacks gather the
 * admitted records in audioItems. FinalizeLoad hands that list to the manager and AssignPickupSfx
 * picks a run's pickup sounds from it, so both belong after the loads are done. Each late frame
 * runs the manager's queue.
 */
namespace Velquarin.Modules.AudioModules;

/// <summary>
/// Owns the sound service, loads the sound records, and starts the frame's sounds after everything else has run.
/// </summary>
public sealed class AudioModule : SceneComponent
{
    public const string PreviewLabel = "Preview";
    public const string EffectLabel = "SFX";
    public const string SongLabel = "Song";

    const int PrewarmedPlayers = 10;

    static AudioModule? _instance;

    readonly List<AudioItem> audioItems = [];
    AudioManager _audioManager = null!;
    bool isLoaded;

    /// <summary>
    /// A module that is no longer alive is replaced on the next access, and the new one starts with
    /// no records and isLoaded false.
    /// </summary>
    public static AudioModule Instance => _instance.IsAlive() ? _instance : _instance = CreateInstance();

    public static IAudioProvider AudioProvider => Instance._audioManager;

    /// <summary>True once every label's load has been started; the records arrive when those loads are done.</summary>
    public static bool IsLoaded => _instance.IsAlive() && _instance.isLoaded;

    public PickupSfxCollection pickupSfxCollection { get; private set; } = new();

    public PickupSfxDefinition pickupSfxDefinition { get; } = new();

    public override int FrameOrder => int.MaxValue;

    public static void AddAudioItemFromLoad(AudioItem item) => Instance.audioItems.Add(item);

    /// <summary>Starts the load of each label as the sequence is walked.</summary>
    public IEnumerable<LoadHandle> LoadAudioItemsAsync(AudioMixerDatabase audioMixerDatabase)
    {
        // Runs when the walk begins, not when the method is called, and keeps a repeated load from
        // listing records twice.
        audioItems.Clear();
        yield return LoadAudioItemLabelAsync(PreviewLabel, audioMixerDatabase);
        yield return LoadAudioItemLabelAsync(EffectLabel, audioMixerDatabase);
        yield return LoadAudioItemLabelAsync(SongLabel, audioMixerDatabase);
        // Reached only when the caller asks for a fourth element; stopping at the third handle
        // leaves this false.
        isLoaded = true;
    }

    public LoadHandle LoadAudioItemLabelAsync(string label, AudioMixerDatabase audioMixerDatabase) =>
        AssetCatalog.Current.LoadAll<AudioItem>(label).WhenDone(load =>
        {
            foreach (var item in load.Result ?? [])
                Admit(item, audioMixerDatabase, isWantedAtOnce: label == EffectLabel);
        });

    public void FinalizeLoad(AudioMixerDatabase audioMixerDatabase) => _audioManager.Init(audioItems, audioMixerDatabase);

    /// <summary>Chooses a run's pickup sounds: the defaults, except where the level's song names others.</summary>
    public void AssignPickupSfx(LevelDefinition level, PickupSfxDefinition defaults)
    {
        var chosen = new PickupSfxDefinition();
        chosen.SetDefaults(defaults);
        // Applied after the defaults, so that the song's own choices win.
        chosen.ApplyOverride(level.MusicDefinition.PickupSfxDefinition);
        pickupSfxCollection = new();
        pickupSfxCollection.AssignAudioItems(chosen, audioItems);
    }

    protected override void OnCreate()
    {
        var template = Authoring.Node(nameof(AudioObject), new SoundSource(), new AudioObject().As(out var player));
        template.IsActive = false;
        _audioManager = new AudioManager(player, Node, PrewarmedPlayers);
    }

    protected override void OnLateFrame() => _audioManager.RunQueue();

    static AudioModule CreateInstance()
    {
        var node = new SceneNode(nameof(AudioModule));
        node.KeepAcrossScenes();
        return node.Add<AudioModule>();
    }

    /// <summary>
    /// Swaps the record's mixer group for the one the database returns. A failed lookup is logged
    /// and drops only this record; a record without a group is admitted unchanged.
    /// </summary>
    static void Admit(AudioItem item, AudioMixerDatabase mixers, bool isWantedAtOnce)
    {
        try
        {
            if (item.DefaultOutputGroup.IsAlive())
                item.DefaultOutputGroup = mixers.GetOriginalAudioMixerGroup(item.DefaultOutputGroup);
        }
        catch (KeyNotFoundException error)
        {
            Log.Error(error.Message, item);
            return;
        }

        // Effects are prepared on arrival; a run's song is prepared later, by MusicHandler.Setup.
        if (isWantedAtOnce)
            item.Prepare();
        AddAudioItemFromLoad(item);
    }
}
