namespace Velquarin.DataModel;

/// <summary>An object that announces changes to its properties.</summary>
public interface INotifyDataChange
{
    event DataChangeEventHandler DataChanged;
}

public delegate void DataChangeEventHandler(object sender, DataChangeEventArgs args);

/// <summary>Names the property that changed.</summary>
public sealed class DataChangeEventArgs(string dataName) : EventArgs
{
    public string DataName => dataName;
}
