namespace Velquarin.Quovia;

/// <summary>Marks the place of a spectrum on a song's row.</summary>
public sealed class SongMenuItemSpectogram : PVSceneComponent
{
    protected override void OnValidation(OperationResultHandler pResultHandler) { }
}
