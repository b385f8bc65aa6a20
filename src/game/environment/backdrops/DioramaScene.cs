namespace Velquarin.Quovia;

/// <summary>One view of a backdrop. Showing it brings in its scene's fog and light, and starts its clips over.</summary>
public sealed class DioramaScene : PVSceneComponent
{
    public void SetSceneActive(bool value)
    {
        Node.IsActive = value;
        if (!value || Node.Scene is not { IsLoaded: true } scene)
            return;
        Stage.Current.ActiveScene = scene;
        foreach (var clips in Node.GetAllInChildren<ClipPlayer>())
            clips.Rewind();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) { }
}

/// <summary>Marks the place from which a backdrop is meant to be seen.</summary>
public sealed class DioramaSceneCamera : PVSceneComponent
{
    protected override void OnValidation(OperationResultHandler pResultHandler) { }
}
