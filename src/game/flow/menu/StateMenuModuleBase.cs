/*
 * Loads what a menu state needs and gives its subclasses short ways to reach it. PreloadRoutine
 * must have finished before Begin, because Begin uses the scene root and End the signal mapper
 * that it sets. It waits for the modules, the sounds, the scenes and the dioramas in that order,
 * and looks up the scene's objects last. The menu module is static and so shared by the states,
 * while the scene root, badges and mapper are held by each instance.
 */
namespace Velquarin.Quovia;

/// <summary>Base of every menu state. Each entry makes sure that the menu's screens, sounds and backdrops are loaded.</summary>
public abstract class StateMenuModuleBase(GameSession session) : ApplicationState
{
    protected readonly GameSession gameSession = session;

    public static MenuModule menuModule { get; private set; } = null!;
    protected static IAudioProvider Sounds => AudioModule.AudioProvider;
    protected static UserData Record => ApplicationSession.OnlineUserData;
    protected static GameSystem gameSystem => ApplicationSession.current.gameSystem;
    protected static UserInput userInput => UserInputContainer.userInput;

    protected MenuSceneRoot menuSceneRoot { get; private set; } = null!;
    protected ProgressionModule progressionModule { get; private set; } = null!;
    protected LevelModule levelModule { get; private set; } = null!;
    protected BadgeDefinitions menuBadges { get; private set; } = null!;
    protected SignalMapper signalMapper { get; private set; } = null!;

    /// <summary>
    /// A subclass that returns false only skips the loading; a collection that is loaded already is
    /// left alone.
    /// </summary>
    protected virtual bool ShouldLoadDioramaSceneCollection => true;

    public override IEnumerable<Wait> PreloadRoutine()
    {
        var references = ModuleAssetReferences.Instance;
        // The callbacks store the modules, so the fields may be used only once this wait is over,
        // as Initialize does below.
        yield return ModuleLoader.WaitFor(
            ModuleLoader.LoadModuleAsync<MenuModule>(references.menuModuleAssetReference, it => menuModule = it),
            ModuleLoader.LoadModuleAsync<LevelModule>(references.levelModuleAssetReference, it => levelModule = it),
            ModuleLoader.LoadModuleAsync<ProgressionModule>(
                references.progressionModuleAssetReference, it => progressionModule = it));
        yield return Wait.For(LoadSounds());

        progressionModule.Initialize();
        yield return ModuleLoader.WaitForScenesOf(menuModule, progressionModule);
        if (ShouldLoadDioramaSceneCollection && !DioramaSceneCollection.isLoaded)
            yield return Wait.For(DioramaSceneCollection.Load());

        // Looked up after the wait for the scenes, since the root belongs to the menu module's
        // scene.
        menuSceneRoot = menuModule.GetSceneRoot<MenuSceneRoot>()!;
        menuBadges = menuModule.database.GetFirstAttribute<BadgeDefinitions>()!;
        // A new mapper for each preload, so an instance that is entered again starts without
        // listeners.
        signalMapper = new(menuModule.database);
    }

    /// <summary>
    /// An override must call this, or its screen comes up with the menu camera still off after a
    /// run.
    /// </summary>
    public override void Begin() => menuSceneRoot.EnableMenuCamera(true);

    /// <summary>
    /// Drops what MapSignal added, so that listeners last for one visit and a state that has ended
    /// no longer answers signals.
    /// </summary>
    public override void End() => signalMapper.ClearListeners();

    public override void GotoStateMainMenu()
    {
        // A state abandoned before its preload has finished has no scene root yet.
        if (menuSceneRoot.IsAlive())
            menuSceneRoot.TransitionOutDirectly();
        base.GotoStateMainMenu();
    }

    /// <summary>Loads the sound records, unless that has been done.</summary>
    internal static IEnumerable<Wait> LoadSounds()
    {
        if (AudioModule.IsLoaded)
            yield break;

        var mixers = ModuleAssetReferences.Instance.audioMixerDatabase;
        // FinalizeLoad has to wait until the items are there, and is given the same mixer
        // database.
        yield return ModuleLoader.WaitFor(AudioModule.Instance.LoadAudioItemsAsync(mixers));
        AudioModule.Instance.FinalizeLoad(mixers);
    }

    protected static void PlayMenuConfirmSound() => Sounds.Play(AudioShortcut.SFX_MENU_CONFIRM);

    protected static void PlayMenuCancelSound() => Sounds.Play(AudioShortcut.SFX_MENU_CANCEL);

    protected static void PlayMenuNavigateSound() => Sounds.Play(AudioShortcut.SFX_MENU_NAVIGATE);

    protected static string Text(string id) => ApplicationSession.current.GetString(id);

    /// <summary>
    /// Sets the music and effects parameters of the Master mixer and leaves its overall volume
    /// alone.
    /// </summary>
    protected static void ApplyVolumes(GlobalSettings settings)
    {
        Sounds.SetVolume(MixerNames.Master, MixerNames.MusicVolume, settings.MusicVolumeDb);
        Sounds.SetVolume(MixerNames.Master, MixerNames.EffectsVolume, settings.EffectsVolumeDb);
    }

    protected static DioramaSceneRoot? GetDioramaSceneRoot(int sceneIndex) => DioramaSceneCollection.Get(sceneIndex);

    protected static void ShowDioramaSubScene(int subSceneIndex)
    {
        // Does nothing while no diorama is showing.
        if (DioramaSceneCollection.currentDioramaSceneRoot is var diorama && diorama.IsAlive())
            diorama.ShowDiorama(subSceneIndex);
    }

    protected static void ShowDioramaScene(int sceneIndex, int subSceneIndex) =>
        DioramaSceneCollection.Show(sceneIndex, subSceneIndex);

    /// <summary>
    /// Usable only after PreloadRoutine, which creates the mapper. The handler stays until End, so
    /// a state maps its signals again in each Begin.
    /// </summary>
    protected void MapSignal(string signal, Action<SignalObject> handler) =>
        signalMapper.MapSignal(signal, handler, SignalObject.DEFAULT_GROUP);
}
