namespace Velquarin.Quovia;

/// <summary>Calls back when its node is selected.</summary>
public sealed class SelectDispatcher : SceneComponent, ISelectListener
{
    public Action? Selected;

    public void OnSelected() => Selected?.Invoke();
}

/// <summary>Calls back when cancel is pressed while its node is selected.</summary>
public sealed class CancelDispatcher : SceneComponent, ICancelListener
{
    public Action<SceneNode>? Canceled;

    public bool OnCancel()
    {
        Canceled?.Invoke(Node);
        return Canceled is not null;
    }
}
