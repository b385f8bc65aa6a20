namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Something that shows the current strength of a music signal.</summary>
public interface ISyncComponent
{
    void UpdateValues();
}
