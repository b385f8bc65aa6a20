/*
 * Keeps the loaded backdrops in static state, shared by all callers. Load fetches the record,
 * starts every scene it lists and collects their roots; Show and Hide then switch between those
 * roots, and Unload lets the scenes go. A backdrop's index is its place in sceneReferences, and
 * its sub-scene index is a place in its manager's dioramaScenes. The current index outlives an
 * Unload, so the next Load can find the same backdrop again.
 */
namespace Velquarin.Quovia;

/// <summary>
/// The backdrops behind the menus, of which one shows at a time: the main menu's first, then one for each world. They are loaded
/// together for the menus and unloaded for a run.
/// </summary>
public sealed class DioramaSceneCollection : AssetRecord
{
    public const string ResourceName = "Diorama Scene Collection";
    /// <summary>
    /// The sub-scene numbers are places in DioramaSceneManager.dioramaScenes, so that array must be
    /// filled in this order.
    /// </summary>
    public const int LEVELSELECT_DIORAMA_SUBSCENE_INDEX = 0;
    public const int RESULT_DIORAMA_SUBSCENE_INDEX = 1;
    public const int LOADING_DIORAMA_SUBSCENE_INDEX = 2;
    public const int MAINMENU_DIORAMA_SUBSCENE_INDEX = 3;
    public const int None = -1;

    /// <summary>
    /// Both lists run parallel to sceneReferences; a scene without a root holds a null here so that
    /// later indices do not slip.
    /// </summary>
    static readonly List<DioramaSceneRoot?> dioramaSceneRoots = [];
    static readonly List<LoadHandle<Scene>> loadSceneAsyncOperationHandles = [];

    public List<AssetReference> sceneReferences = [];

    public static bool isLoaded { get; private set; }
    public static int currentDioramaSceneRootIndex { get; private set; } = None;
    public static DioramaSceneRoot? currentDioramaSceneRoot { get; private set; }
    public static int currentDioramaSubSceneIndex =>
        currentDioramaSceneRoot.IsAlive() ? currentDioramaSceneRoot.activeSceneIndex : None;

    public static IEnumerable<Wait> Load()
    {
        if (isLoaded)
            yield break;
        var collection = AssetCatalog.Current.LoadBuiltIn<DioramaSceneCollection>(ResourceName);
        yield return collection;
        // Nothing has been stored yet when this throws, so a later Load starts from a clean state.
        var references = collection.Result is var loaded && loaded.IsAlive() ? loaded.sceneReferences
            : throw new InvalidOperationException("Could not find " + ResourceName);

        // AddRange starts all the loads before the first wait below, so they run side by side.
        loadSceneAsyncOperationHandles.AddRange(
            references.Select(reference => AssetCatalog.Current.LoadScene(reference, ModuleLoader.SceneLoadPriority)));
        foreach (var handle in loadSceneAsyncOperationHandles)
            yield return handle;
        dioramaSceneRoots.AddRange(loadSceneAsyncOperationHandles.Select(handle => RootOf(handle.Result)));
        // This renews the reference to the backdrop that was current before an Unload, but does
        // not show it; that takes a call to Show.
        if (currentDioramaSceneRootIndex != None)
            currentDioramaSceneRoot = Get(currentDioramaSceneRootIndex);
        // Set last, so whoever sees it true can rely on Get.
        isLoaded = true;
    }

    public static IEnumerable<Wait> Unload()
    {
        if (!isLoaded)
            yield break;
        foreach (var handle in loadSceneAsyncOperationHandles)
            Stage.Current.UnloadScene(handle.Result);
        loadSceneAsyncOperationHandles.Clear();
        dioramaSceneRoots.Clear();
        isLoaded = false;
    }

    /// <summary>None for a backdrop that is not loaded.</summary>
    public static DioramaSceneRoot? Get(int index) => dioramaSceneRoots.ElementAtOrDefault(index);

    public static void Show(int index, int subSceneIndex)
    {
        // Hiding comes first, so an index that is not loaded leaves no backdrop showing and the
        // current index at None.
        Hide();
        if (Get(index) is not { } root || !root.IsAlive())
            return;
        (currentDioramaSceneRoot, currentDioramaSceneRootIndex) = (root, index);
        root.ShowDiorama(subSceneIndex);
    }

    public static void Hide()
    {
        if (currentDioramaSceneRoot.IsAlive())
            currentDioramaSceneRoot.HideDiorama();
        (currentDioramaSceneRoot, currentDioramaSceneRootIndex) = (null, None);
    }

    /// <summary>The menu camera stands still, so this is a cut at the end of the frame, whatever the duration.</summary>
    public static IEnumerable<Wait> LerpActiveDioramaCameraToLevelSelectState(float duration, Action? onComplete)
    {
        yield return Wait.EndOfFrame;
        onComplete?.Invoke();
    }

    static DioramaSceneRoot? RootOf(Scene? scene)
    {
        if (scene is null)
            return null;
        foreach (var top in scene.Roots)
        {
            // Inactive nodes are searched as well, and the first root found wins.
            if (top.GetInChildren<DioramaSceneRoot>(includeInactive: true) is var root && root.IsAlive())
                return root;
        }
        Log.Error("Could not find a DioramaSceneRoot in " + scene.Name);
        return null;
    }
}
