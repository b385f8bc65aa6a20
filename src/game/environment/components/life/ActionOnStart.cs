namespace Velquarin.Quovia;

/// <summary>Runs an action on its first frame, and goes.</summary>
public sealed class ActionOnStart : SceneComponent
{
    public Action? OnStart;

    protected override void OnFirstFrame()
    {
        OnStart?.Invoke();
        OnStart = null;
        Destroy();
    }
}
