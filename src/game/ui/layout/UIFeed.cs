/*
 * Swaps two images found by path, so that ToggleFeed leaves one node active and the other not.
 */
namespace Velquarin.Quovia;

/// <summary>A picture with a compact and an expanded form.</summary>
public sealed class UIFeed : PVSceneComponent
{
    Image tempCompact = null!, tempExpanded = null!;

    public bool IsExpanded => tempExpanded.IsInPlay;

    public void ToggleFeed()
    {
        // Read once before either node changes; if neither image is in play, the compact one comes
        // on.
        var expands = tempCompact.IsInPlay;
        (tempCompact.Node.IsActive, tempExpanded.Node.IsActive) = (!expands, expands);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        tempCompact = GetElement<Image>("*/FeedCompact");
        tempExpanded = GetElement<Image>("*/Feed");
    }
}
