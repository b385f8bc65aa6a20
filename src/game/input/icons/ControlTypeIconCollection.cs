namespace Velquarin.Quovia;

public readonly record struct ControlTypeIconPair(ControlType controlType, Sprite? icon);

/// <summary>Icons by controller family, where only exactly the same set of families is a match.</summary>
public sealed class ControlTypeIconCollection
{
    public List<ControlTypeIconPair> list = [];

    public bool TryGetIcon(ControlType controlType, out Sprite? icon)
    {
        var index = list.FindIndex(pair => pair.controlType == controlType);
        icon = index < 0 ? null : list[index].icon;
        return index >= 0;
    }
}
