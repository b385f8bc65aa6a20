namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Keeps the materials of the level that is being played in step with the signals.</summary>
public sealed class MusicSignalHandler
{
    ISyncComponent[] syncDefinitions = [];

    public void BeginPlayback() => syncDefinitions = Stage.Current.Find<LevelMaterialSyncHandler>()?.materialSyncSettings ?? [];

    public void UpdatePlayback()
    {
        foreach (var definition in syncDefinitions)
            definition.UpdateValues();
    }
}
