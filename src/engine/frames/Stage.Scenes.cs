namespace Quovia.Engine;

public sealed partial class Stage
{
    readonly List<Scene> scenes = [];

    public ListView<Scene> Scenes => new(scenes);

    /// <summary>Holds what is kept across scene changes.</summary>
    public Scene LastingScene { get; } = new("Lasting") { IsLoaded = true };

    /// <summary>The scene that gives the fog and the lighting, and takes new nodes: the oldest, unless one was chosen.</summary>
    public Scene ActiveScene
    {
        get => field is not null && scenes.Contains(field) ? field : scenes.Count > 0 ? scenes[0] : LastingScene;
        set;
    }

    /// <summary>Grows whenever a scene is opened or unloaded.</summary>
    internal int SceneChanges { get; private set; }

    /// <summary>Builds a scene whole, and only then brings it to life.</summary>
    public Scene OpenScene(string name, Action<Scene> fill)
    {
        var scene = new Scene(name);
        fill(scene);
        scenes.Add(scene);
        SceneChanges++;
        scene.IsLoaded = true;
        SceneNode.Switch([.. scene.Roots]);
        return scene;
    }

    public Scene OpenScene(string name, params SceneNode[] roots) =>
        OpenScene(name, scene => Array.ForEach(roots, root => scene.Add(root)));

    public Scene? FindScene(string name) => scenes.Find(scene => scene.Name == name);

    /// <summary>Frees the scene's name at once, and destroys its nodes at the end of the frame.</summary>
    public void UnloadScene(Scene? scene)
    {
        if (scene is null || !scenes.Remove(scene))
            return;

        SceneChanges++;
        foreach (var root in scene.Roots.ToArray())
            root.Destroy();
        scene.IsLoaded = false;
    }

    public void UnloadScene(string name) => UnloadScene(FindScene(name));

    /// <summary>Searches every scene, which is slow: keep the result.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        AllRoots().Where(root => includeInactive || root.IsActive).SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The first active node of that name in any scene.</summary>
    public SceneNode? FindNode(string name) =>
        AllRoots().SelectMany(root => root.Subtree()).FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    IEnumerable<SceneNode> AllRoots() => scenes.Append(LastingScene).SelectMany(scene => scene.Roots);

    void CloseScenes()
    {
        while (scenes.Count > 0)
            UnloadScene(scenes[^1]);
        DestroyDoomed();

        foreach (var root in LastingScene.Roots.Reverse().ToArray())
            root.DestroyNow();
    }
}
