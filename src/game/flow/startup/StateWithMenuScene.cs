namespace Velquarin.Quovia;

/// <summary>Base of the states that need the menu's screens but none of the other content that menu states load.</summary>
public abstract class StateWithMenuScene : ApplicationState
{
    protected MenuModule menuModule { get; private set; } = null!;
    protected MenuSceneRoot menuSceneRoot { get; set; } = null!;

    /// <summary>
    /// False for a state that is only ever entered from one whose menu scenes are loaded; it takes the scene's root itself.
    /// </summary>
    protected virtual bool LoadsMenuScenes => true;

    public override IEnumerable<Wait> PreloadRoutine()
    {
        yield return ModuleLoader.WaitFor(
            ModuleLoader.LoadModuleAsync<MenuModule>(
                ModuleAssetReferences.Instance.menuModuleAssetReference, it => menuModule = it));
        if (!LoadsMenuScenes)
            yield break;

        yield return ModuleLoader.WaitForScenesOf(menuModule);
        menuSceneRoot = menuModule.GetSceneRoot<MenuSceneRoot>()!;
    }
}
