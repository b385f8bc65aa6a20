namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Lists, on a level's root, the materials that follow the music there.</summary>
public sealed class LevelMaterialSyncHandler : SceneComponent
{
    public MaterialSyncSetting[] materialSyncSettings = [];
}
