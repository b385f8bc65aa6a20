namespace Velquarin.Quovia;

/// <summary>
/// Plays a story film: the intro, a world's film, or the ending with the credits. Its caller says what follows.
/// </summary>
public sealed class StateCutscene(
    GameSession session, int worldId, int cutsceneId, Func<ApplicationState> nextState, bool showCredits)
    : StateMenuModuleBase(session)
{
    const int BeforeAllWorlds = -1;
    const int AfterAllWorlds = 1000;

    static CutsceneModule cutsceneModule = null!;
    static FMVCutsceneRoot? cutsceneRoot;

    FMVDefinition fmvDefinition = null!;

    public static StateCutscene Intro(GameSession session, Func<ApplicationState> nextState) =>
        new(session, BeforeAllWorlds, BeforeAllWorlds, nextState, showCredits: false);

    public static StateCutscene Credits(GameSession session, Func<ApplicationState> nextState) =>
        new(session, AfterAllWorlds, AfterAllWorlds, nextState, showCredits: true);

    public override IEnumerable<Wait> PreloadRoutine()
    {
        // Better now, behind a black screen, than in the middle of the film.
        GC.Collect();
        yield return Wait.For(base.PreloadRoutine());
        yield return ModuleLoader.WaitFor(ModuleLoader.LoadModuleAsync<CutsceneModule>(
            ModuleAssetReferences.Instance.cutsceneModuleAssetReference, it => cutsceneModule = it));

        var localised =
            cutsceneModule.database.GetFirstAttribute<FMVDefinition>(films => films.Language == Globalizer.selectedLanguage);
        fmvDefinition = localised.IsAlive() ? localised : cutsceneModule.database.GetFirstAttribute<FMVDefinition>()!;

        if (!cutsceneRoot.IsAlive()
            && !ModuleLoader.TryFindSceneRoot(Stage.Current.FindScene(cutsceneModule.cutsceneScene), out cutsceneRoot))
            yield return ModuleLoader.LoadSceneRootAsync<FMVCutsceneRoot>(
                cutsceneModule.cutsceneScene, root => cutsceneRoot = root);
        cutsceneModule.SetLoadedCutscene(cutsceneRoot!);
        // The first ride ends in black; after any other run the progress has faded in already, and the options never fade out.
        if (gameSession.isInFirstBoot)
            Fades.In();
    }

    public override void Begin()
    {
        base.Begin();
        DioramaSceneCollection.Hide();

        var films = fmvDefinition.fmv;
        if (showCredits || cutsceneId >= films.Length - 1)
        {
            (showCredits, cutsceneId) = (true, films.Length - 1);
            cutsceneRoot!.SetupCutscene(films[cutsceneId], subtitlesEnabled: false, showCredits: true);
        }
        else
            cutsceneRoot!.SetupCutscene(worldId < 0 ? fmvDefinition.intro : films[int.Max(cutsceneId, 0)],
                Record.settings.SubtitlesEnabled, showCredits: false);
        cutsceneRoot.StartCutscene(GotoNextState, cutsceneModule);

        menuSceneRoot.ShowHands();
        menuSceneRoot.SetLaserActive(true);
    }

    public override void End()
    {
        cutsceneRoot!.CleanupCutscene();
        base.End();
    }

    void GotoNextState() => Fades.OutThen(() => ChangeState(nextState()));
}
