namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Keeps the materials of the level that is being played in step with the signals.</summary>
public sealed class MusicSignalHandler(MusicSyncModule module)
{
    /// <summary>The module whose playback this handler follows.</summary>
    public readonly MusicSyncModule module = module;

    ISyncComponent[] syncDefinitions = [];

    /// <summary>Takes up the material settings of the level scene that is being played; without one there are none.</summary>
    public void BeginPlayback()
    {
        var level = ApplicationRunner.current.IsAlive() ? ApplicationRunner.current.currentLevelSceneRoot : null;
        var found = level.IsAlive() ? level.Get<LevelMaterialSyncHandler>() : null;
        syncDefinitions = found.IsAlive() ? found.materialSyncSettings : [];
    }

    public void UpdatePlayback()
    {
        foreach (var definition in syncDefinitions)
            definition.UpdateValues();
    }
}
