namespace Velquarin.Quovia;

/// <summary>Base of the states that need the menu's screens but none of the other content that menu states load.</summary>
public abstract class StateWithMenuScene : ApplicationState
{
    protected MenuSceneRoot menuSceneRoot { get; private set; } = null!;

    public override IEnumerable<Wait> PreloadRoutine()
    {
        MenuModule menuModule = null!;
        yield return ModuleLoader.WaitFor(
            ModuleLoader.LoadModuleAsync<MenuModule>(
                ModuleAssetReferences.Instance.menuModuleAssetReference, it => menuModule = it));
        yield return ModuleLoader.WaitForScenesOf(menuModule);
        menuSceneRoot = menuModule.GetSceneRoot<MenuSceneRoot>()!;
    }
}
