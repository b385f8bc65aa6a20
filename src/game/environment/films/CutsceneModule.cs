namespace Velquarin.Modules.CutsceneModules;

/// <summary>
/// Names the scene in which films are shown; its database holds a <see cref="FMVDefinition"/> for each language.
/// </summary>
public sealed class CutsceneModule : ApplicationModule
{
    public string cutsceneScene = "";

    public CutsceneRoot? loadedCutscene { get; private set; }

    public void SetLoadedCutscene(CutsceneRoot root) => loadedCutscene = root;
}
