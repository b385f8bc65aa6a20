namespace Quovia.Engine;

/// <summary>
/// Where content is found by key or label. The built-in assets are there from the start; the rest is listed when the
/// catalogue is read, unless it was listed directly. Each asset is built once, when it is first wanted; a load that has
/// work to do completes at the start of the next frame, those of a higher priority before the others.
/// </summary>
public sealed class AssetCatalog : StageSystem
{
    readonly OrderedDictionary<string, Entry> assets = [];
    readonly Dictionary<string, Entry> builtIns = [];
    readonly Dictionary<string, Action<Scene>> scenes = [];
    // By priority, the highest first, and then in the order in which they began.
    readonly List<(int Priority, Action Complete)> pending = [];
    readonly List<(int Priority, Action Complete)> due = [];
    readonly Queue<Action<AssetCatalog>> unread = [];

    public static AssetCatalog Current => Stage.Current.System<AssetCatalog>();

    /// <summary>Lists an asset, in place of any earlier one with that key. An asset without a name takes the key.</summary>
    public AssetReference Register(string key, Func<Asset> build, params string[] labels)
    {
        assets[key] = new(key, build, labels);
        return key;
    }

    /// <summary>Gives the catalogue content that it lists when it is read, as it would a catalogue file beside the program.</summary>
    public void AddToCatalogue(Action<AssetCatalog> listing) => unread.Enqueue(listing);

    /// <summary>
    /// Reads what the catalogue has not yet read, with the next frame's loads. Until then only the built-in assets and what
    /// was listed directly can be found. Reading again finds nothing new and is done as soon.
    /// </summary>
    public LoadHandle<AssetCatalog> Initialize() => Begin(() =>
    {
        while (unread.TryDequeue(out var listing))
            listing(this);
        return this;
    });

    /// <summary>Lists one of the few assets that the program reaches by name and without waiting.</summary>
    public void RegisterBuiltIn(string name, Func<Asset> build) => builtIns[name] = new(name, build, []);

    /// <summary>Lists a scene, which <paramref name="fill"/> builds anew for each load. It takes the key as its name.</summary>
    public AssetReference RegisterScene(string key, Action<Scene> fill)
    {
        scenes[key] = fill;
        return key;
    }

    public AssetReference RegisterScene(string key, Func<SceneNode> root) => RegisterScene(key, scene => { scene.Add(root()); });

    /// <summary>The asset at once, for content that refers to other content.</summary>
    public T Get<T>(AssetReference reference) where T : Asset =>
        (T)(assets.GetValueOrDefault(reference.Key)?.Asset ?? throw new KeyNotFoundException($"No asset \"{reference}\"."));

    public T? BuiltIn<T>(string name) where T : Asset => builtIns.GetValueOrDefault(name)?.Asset as T;

    public LoadHandle<T> LoadBuiltIn<T>(string name) where T : Asset => Begin(() => BuiltIn<T>(name));

    /// <summary>
    /// Fails, without a word in the log, when the key is unknown or holds something else as the load completes. Loads of
    /// one priority complete in the order in which they began, so one begun after the catalogue's reading finds what it
    /// lists.
    /// </summary>
    public LoadHandle<T> Load<T>(AssetReference reference) where T : Asset => Begin(
        () => assets.GetValueOrDefault(reference.Key) is { } entry && entry.Asset is T asset ? entry.Hold(asset) : null,
        atOnce: assets.GetValueOrDefault(reference.Key) is { IsBuilt: true });

    /// <summary>
    /// Every <typeparamref name="T"/> with the label, in the order in which they were listed. One that cannot be built is
    /// logged and left out, and costs no other.
    /// </summary>
    public LoadHandle<List<T>> LoadAll<T>(string label) where T : Asset => Begin(
        () => Labelled(label).Select(entry => BuiltOrNone(entry) is T asset ? entry.Hold(asset) : null).OfType<T>().ToList(),
        atOnce: unread.Count == 0 && Labelled(label).All(entry => entry.IsBuilt));

    /// <summary>
    /// Lets go of the records that a load brought, once and for all that load. A record that no load holds any longer is
    /// forgotten, and the next load of its key builds it afresh; whoever kept it keeps what it has. Until a load is done it
    /// has brought nothing, and releasing it does nothing. Other assets are not let go of: they hold more than memory.
    /// </summary>
    public void Release<T>(LoadHandle<T> handle) where T : class
    {
        if (!handle.IsDone || handle.IsReleased)
            return;
        handle.IsReleased = true;
        IEnumerable<object?> loaded =
            handle.Result is System.Collections.IEnumerable many ? many.Cast<object?>() : [handle.Result];
        foreach (var record in loaded.OfType<AssetRecord>())
            assets.Values.FirstOrDefault(entry => entry.Holds(record))?.Let();
    }

    IEnumerable<Entry> Labelled(string label) => assets.Values.Where(entry => entry.Labels.Contains(label));

    /// <summary>Adds the scene to those that are loaded. Of the loads that are due together, those of a higher priority come first.</summary>
    public LoadHandle<Scene> LoadScene(AssetReference reference, int priority = 0) => Begin(
        () => scenes.TryGetValue(reference.Key, out var fill) ? Stage.Current.OpenScene(reference.Key, fill) : null,
        priority: priority);

    protected override void OnPhase(FramePhase phase)
    {
        if (phase != FramePhase.Loads)
            return;

        // Loads that a completion starts belong to the next frame.
        due.AddRange(pending);
        pending.Clear();
        foreach (var (_, complete) in due)
            complete();
        due.Clear();
    }

    static Asset? BuiltOrNone(Entry entry)
    {
        try
        {
            return entry.Asset;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, entry.Key);
            return null;
        }
    }

    LoadHandle<T> Begin<T>(Func<T?> load, bool atOnce = false, int priority = 0) where T : class
    {
        var handle = new LoadHandle<T>(load);
        if (atOnce)
        {
            handle.Complete();
            return handle;
        }

        var place = pending.Count;
        while (place > 0 && pending[place - 1].Priority < priority)
            place--;
        pending.Insert(place, (priority, handle.Complete));
        return handle;
    }

    sealed class Entry(string key, Func<Asset> build, string[] labels)
    {
        Asset? asset;
        int holds;

        public string Key => key;

        public string[] Labels => labels;

        public bool IsBuilt => asset.IsAlive();

        public Asset Asset => asset.IsAlive() ? asset : asset = build().Tuned(NameByKey);

        public T Hold<T>(T loaded) where T : Asset
        {
            holds++;
            return loaded;
        }

        public bool Holds(Asset loaded) => holds > 0 && ReferenceEquals(asset, loaded);

        public void Let()
        {
            if (--holds == 0)
                asset = null;
        }

        void NameByKey(Asset built) => built.Name = built.Name is "" ? key : built.Name;
    }
}
