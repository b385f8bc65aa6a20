namespace Velquarin.Modules.MusicSyncModules;

/// <summary>A developer's state that loads the music signals, and says that it can do no more than that.</summary>
public sealed class StateTestMusicSync : ApplicationState
{
    public MusicSyncModule? musicSyncModule { get; private set; }

    public override IEnumerable<Wait> PreloadRoutine()
    {
        yield return ModuleLoader.LoadModuleAsync<MusicSyncModule>(
            ModuleAssetReferences.Instance.musicSyncModuleAssetReference, module => musicSyncModule = module);
        Log.Error("Changed MusicSyncModule implementation, I have not fixed this test state yet");
    }
}
