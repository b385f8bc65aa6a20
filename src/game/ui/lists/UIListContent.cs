namespace Velquarin.Quovia;

/// <summary>The authored rows of a fixed menu.</summary>
public sealed class UIListContent : SceneComponent
{
    public UIItemData[] Content = [];

    /// <summary>Swaps each row's signal for the one of the same name in a loaded module.</summary>
    public void RemapSignalObjects(PRDatabase database)
    {
        foreach (var row in Content)
            row.signal = row.signal.IsAlive() ? database.GetFirstAttribute<SignalObject>(row.signal.Name) : null;
    }
}

/// <summary>The elements of a list.</summary>
public sealed record UIListDataset<T>(List<T> data);
