/*
 * Loads what a run needs before it begins: the modules, the sounds, the player's ship and the
 * level scene, and then fades out the preview music and the loading image. PreloadRoutine fixes
 * the order, since LoadModules provides the menuSceneRoot and musicSyncModule that the later steps
 * use. The loaders deliver their results through callbacks into the fields, which are valid only
 * once the matching wait is over. A replay passes through here again with the same object and so
 * finds its modules in place.
 */
namespace Velquarin.Quovia;

public sealed partial class StateGame
{
    public const float MUSIC_FADE_OUT_TIME = 0.8f;
    public const float SCREEN_FADE_OUT_TIME = 0.3f;

    /// <summary>
    /// Shorter than the music's fade on purpose of timing: 0.5 s of waiting and 0.3 s of image fade
    /// add up to the music's 0.8 s, so both end at about the same time.
    /// </summary>
    const float WaitForPreviewFade = 0.5f;

    MenuModule menuModule = null!;
    HUDModule hudModule = null!;
    LevelModule levelModule = null!;
    MusicSyncModule musicSyncModule = null!;
    MenuSceneRoot menuSceneRoot = null!;
    Blueprint playerBlueprint = null!;

    public LevelSceneRoot levelSceneRoot { get; private set; } = null!;

    public EntityDatabase EntityDatabase { get; private set; } = null!;

    public override IEnumerable<Wait> PreloadRoutine()
    {
        // A run that is already set up is being resumed, so its level must stay as it is;
        // ResetGame clears the flag when a fresh load is wanted.
        if (hasBeenSetup)
            yield break;

        yield return Wait.For(LoadModules());
        yield return Wait.For(LoadLevel());
        yield return Wait.For(FadeOutPreviewMusicAndFadeOutLoadingImage());
        if (DioramaSceneCollection.isLoaded)
            yield return Wait.For(DioramaSceneCollection.Unload());
        Stage.Current.ActiveScene = levelSceneRoot.Node.Scene!;
    }

    IEnumerable<Wait> LoadModules()
    {
        var references = ModuleAssetReferences.Instance;
        var mixers = references.audioMixerDatabase;
        IEnumerable<LoadHandle> sounds = AudioModule.IsLoaded ? [] : AudioModule.Instance.LoadAudioItemsAsync(mixers);
        // Spreading both sequences into one list starts all the loads before the wait begins, so
        // they overlap instead of following one another.
        yield return ModuleLoader.WaitFor([.. ModulesNotLoaded(references), .. sounds]);
        // Sound records that arrived since the last run are made known to the sound service here.
        AudioModule.Instance.FinalizeLoad(mixers);
        // The scenes have to be there before GetSceneRoot is asked for the menu's root.
        yield return ModuleLoader.WaitForScenesOf(menuModule, hudModule, levelModule, musicSyncModule);

        menuSceneRoot = menuModule.GetSceneRoot<MenuSceneRoot>()!;
        if (!EntityDatabase.IsAlive())
        {
            EntityDatabase = levelModule.database.GetFirstAttribute<EntityDatabase>()!;
            if (!EntityDatabase.IsAlive())
                Log.Error("No EntityDatabase in LevelModule database");
        }
    }

    /// <summary>A replay keeps the modules that this run has loaded.</summary>
    IEnumerable<LoadHandle> ModulesNotLoaded(ModuleAssetReferences references)
    {
        // On a first entry these fields are still unset and each module is requested; later a
        // module is requested again only if it is no longer alive.
        if (!menuModule.IsAlive())
            yield return ModuleLoader.LoadModuleAsync<MenuModule>(references.menuModuleAssetReference, it => menuModule = it);
        if (!hudModule.IsAlive())
            yield return ModuleLoader.LoadModuleAsync<HUDModule>(references.hudModuleAssetReference, it => hudModule = it);
        if (!levelModule.IsAlive())
            yield return ModuleLoader.LoadModuleAsync<LevelModule>(references.levelModuleAssetReference, it => levelModule = it);
        if (!musicSyncModule.IsAlive())
        {
            yield return ModuleLoader.LoadModuleAsync<MusicSyncModule>(
                references.musicSyncModuleAssetReference, it => musicSyncModule = it);
        }
    }

    IEnumerable<Wait> LoadLevel()
    {
        yield return ModuleLoader.WaitFor(
            ModuleLoader.LoadModuleAsync<Blueprint>(Level.playerAssetReference, it => playerBlueprint = it));
        // Without its ship the run would be built all the same, and the song would play out over an empty road.
        if (!playerBlueprint.IsAlive())
            throw new InvalidOperationException($"The level \"{Level.Name}\" has no ship \"{Level.playerAssetReference}\".");

        var runner = ApplicationRunner.current;
        if (!runner.currentMusicDefinition.IsAlive() || runner.currentMusicDefinition != Level.MusicDefinition)
            runner.currentMusicDefinition = Level.MusicDefinition;
        Level.MusicDefinition.SongWithMidi.audioItem.Prepare();
        Level.MusicDefinition.LoadMidi();
        musicSyncModule.Reset();
        // Goes back to the count noted when the process made its first run, so a change made
        // during an earlier level does not carry over.
        RenderSystem.Current.PixelLightCount = QualityPixelLightCount;
        // The previous level is given up before the next is loaded, so the two need not exist side
        // by side. On a replay that is this run's own earlier scene.
        runner.DisposeLevelScene();

        menuSceneRoot.viewGameLoading.ShowLoadingTriangle();
        yield return ModuleLoader.WaitFor(
            ModuleLoader.LoadSceneRootAsync<LevelSceneRoot>(Level.sceneDefinition.sceneRefence, root => levelSceneRoot = root));
        menuSceneRoot.viewGameLoading.HideLoadingTriangle();

        runner.currentLevelSceneRoot = levelSceneRoot;
        AudioModule.Instance.AssignPickupSfx(Level, AudioModule.Instance.pickupSfxDefinition);
    }

    IEnumerable<Wait> FadeOutPreviewMusicAndFadeOutLoadingImage()
    {
        if (menuSceneRoot.TransitionOutPreviewMusic(MUSIC_FADE_OUT_TIME))
            yield return Wait.RealSeconds(WaitForPreviewFade);

        // Time is added before the image is set, and the clamp makes the last value exactly 0:
        // from 0.29 s a frame of 0.02 s gives 0.31, which clamps to 1 and a fade of 0, and the
        // loop ends.
        for (float elapsed = 0; elapsed <= SCREEN_FADE_OUT_TIME;)
        {
            elapsed += FrameClock.Delta;
            menuSceneRoot.viewGameLoading.SetLoadingImageFade(1 - Scalar.Clamp01(elapsed / SCREEN_FADE_OUT_TIME));
            yield return Wait.NextFrame;
        }
    }
}
