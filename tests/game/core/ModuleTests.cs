/*
 * Follows scenes, modules and resources from a request to their unloading. A load is begun by a
 * call and finished by stepping the host, so the tests step before they look at a result. What can
 * be loaded is first registered in the current AssetCatalog, and an unregistered key serves as the
 * failing case.
 */
namespace Quovia.Tests;

public sealed class ModuleTests : StageTest
{
    [Fact]
    public void A_module_loads_only_its_missing_scenes_and_unloads_them_all()
    {
        var module = new ApplicationModule { scenesToLoadAssetRefs = [Scene("First"), Scene("Second")] };
        // Count walks the sequence, which is what gets both loads begun.
        Assert.Equal(2, ModuleLoader.LoadModuleScenesAsync(module).Count());
        Host.Step();
        Assert.Empty(ModuleLoader.LoadModuleScenesAsync(module));

        module.sceneRoots[1]!.Dispose();
        Host.Step();
        Assert.Single(ModuleLoader.LoadModuleScenesAsync(module));
        Host.Step();
        // The scene loaded again takes its old slot, so the order of the roots still matches that
        // of the references.
        Assert.Equal(["First", "Second"], module.sceneRoots.Select(root => root!.sceneName));

        module.UnloadSync();
        Assert.Empty(Host.Stage.Scenes);
        Assert.Null(module.GetSceneRoot<SceneRoot>());

        static AssetReference Scene(string name) => AssetCatalog.Current.RegisterScene(name, () => Node(name, new SceneRoot()));
    }

    /// <summary>
    /// The module is asked for first, yet the scene's callback has to come first when both finish
    /// in the same frame.
    /// </summary>
    [Fact]
    public void A_scene_begun_after_a_module_in_the_same_frame_is_loaded_before_it()
    {
        List<string> loaded = [];
        var module = AssetCatalog.Current.Register("Module", () => new ApplicationModule());
        var scene = AssetCatalog.Current.RegisterScene("Scene", () => Node("Scene", new SceneRoot()));
        ModuleLoader.LoadModuleAsync<ApplicationModule>(module, _ => loaded.Add("module"));
        ModuleLoader.LoadSceneRootAsync<SceneRoot>(scene, _ => loaded.Add("scene"));
        Host.Step();
        Assert.Equal(["scene", "module"], loaded);
    }

    [Fact]
    public void A_load_calls_back_once_and_a_failed_one_only_logs()
    {
        int calls = 0;
        var key = AssetCatalog.Current.Register("Module", () => new ApplicationModule());
        // Adds 100 so that a callback from the failed load could not be mistaken for one of the
        // two good ones.
        var failed = ModuleLoader.LoadModuleAsync<ApplicationModule>("Missing", _ => calls += 100);
        ModuleLoader.LoadModuleAsync<ApplicationModule>(key, _ => calls++);
        Host.Step(2);
        // No step follows, so a module that is already loaded must call back before this returns.
        ModuleLoader.LoadModuleAsync<ApplicationModule>(key, _ => calls++);

        Assert.Equal(2, calls);
        Assert.True(failed.IsDone);
        Assert.Single(Logged.Problems);
    }

    [Theory]
    [InlineData("Sound", true, 1f, 1), InlineData("Missing", false, 0f, 3)]
    public void A_resource_is_in_memory_only_between_its_load_and_its_unload(
        string path, bool isFound, float progress, int warnings)
    {
        AssetCatalog.Current.RegisterBuiltIn("Sound", () => new Record());
        var resource = new WeakResource<Record> { resourcePath = path };
        Place(new Owner()).StartRoutine(resource.Load());
        Host.Step(2);
        Assert.Equal((isFound, progress), (resource.isLoaded, resource.progress));

        // Kept in a local so that its end can still be checked once the resource has let go of it.
        var asset = resource.payload;
        resource.Unload();
        Assert.Equal((false, 0f, false), (resource.isLoaded, resource.progress, asset.IsAlive()));
        resource.Unload();
        Assert.Equal(warnings, Logged.Problems.Count(entry => entry.Text == $"Payload not loaded {path}"));
    }

    sealed class Record : AssetRecord;

    sealed class Owner : SceneComponent;
}
