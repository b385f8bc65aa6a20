namespace Quovia.Tests;

public sealed class ModuleTests : StageTest
{
    [Fact]
    public void A_module_loads_only_its_missing_scenes_and_unloads_them_all()
    {
        var module = new ApplicationModule { scenesToLoadAssetRefs = [Scene("First"), Scene("Second")] };
        Assert.Equal(2, ModuleLoader.LoadModuleScenesAsync(module).Count());
        Host.Step();
        Assert.Empty(ModuleLoader.LoadModuleScenesAsync(module));

        module.sceneRoots[1]!.Dispose();
        Host.Step();
        Assert.Single(ModuleLoader.LoadModuleScenesAsync(module));
        Host.Step();
        Assert.Equal(["First", "Second"], module.sceneRoots.Select(root => root!.sceneName));

        module.UnloadSync();
        Assert.Empty(Host.Stage.Scenes);
        Assert.Null(module.GetSceneRoot<SceneRoot>());

        static AssetReference Scene(string name) => AssetCatalog.Current.RegisterScene(name, () => Node(name, new SceneRoot()));
    }

    [Fact]
    public void A_load_calls_back_once_and_a_failed_one_only_logs()
    {
        int calls = 0;
        var key = AssetCatalog.Current.Register("Module", () => new ApplicationModule());
        var failed = ModuleLoader.LoadModuleAsync<ApplicationModule>("Missing", _ => calls += 100);
        ModuleLoader.LoadModuleAsync<ApplicationModule>(key, _ => calls++);
        Host.Step(2);
        ModuleLoader.LoadModuleAsync<ApplicationModule>(key, _ => calls++);

        Assert.Equal(2, calls);
        Assert.True(failed.IsDone);
        Assert.Single(Logged.Problems);
    }
}
