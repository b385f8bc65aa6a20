namespace Velquarin.Quovia;

/// <summary>The list of songs, among which stand the headings of their worlds.</summary>
public sealed class UISongList : UIList
{
    /// <summary>The template of a heading, on a node that belongs to no scene.</summary>
    public AnchoredRect Separator = null!;

    public override void DestroyAllChildrens()
    {
        base.DestroyAllChildrens();
        foreach (var separator in Node.GetAllInChildren<UISongListSeparator>(includeInactive: true))
            separator.Node.Destroy();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        AssertNotNull(Separator, "Separator element Blueprint");
    }
}
