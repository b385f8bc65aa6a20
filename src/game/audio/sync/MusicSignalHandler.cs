namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Keeps the materials of the level that is being played in step with the signals.</summary>
public sealed class MusicSignalHandler
{
    ISyncComponent[] syncDefinitions = [];

    public void BeginPlayback()
    {
        var levelHandler = Stage.Current.Find<LevelMaterialSyncHandler>();
        syncDefinitions = levelHandler.IsAlive() ? levelHandler.materialSyncSettings : [];
    }

    public void UpdatePlayback()
    {
        foreach (var definition in syncDefinitions)
            definition.UpdateValues();
    }
}
