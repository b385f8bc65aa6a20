namespace Quovia.Engine.UI;

/// <summary>A screen or a dialog. The foremost one that can be used holds the selection, and gets the cancel.</summary>
public sealed class FocusScope : FocusArea
{
    /// <summary>The button that a cancel presses.</summary>
    public Button? Back;

    /// <summary>Higher is further in front. Above zero it is modal: the pointer reaches nothing outside it.</summary>
    public int Layer;

    /// <summary>Of equals, the one that was shown last.</summary>
    internal static FocusScope? Foremost
    {
        get
        {
            FocusScope? foremost = null;
            foreach (var scope in UISystem.Current.Scopes)
            {
                if (scope.Layer >= (foremost?.Layer ?? int.MinValue) && scope.IsUsable)
                    foremost = scope;
            }

            return foremost;
        }
    }

    bool IsUsable => FadeGroup.AllowsInteraction(Node) && Node.GetInParents<Canvas>() is { IsInPlay: true };

    protected override void OnEnabled() => UISystem.Current.Scopes.Add(this);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Last == Back)
            Last = null;
        UISystem.Current.Scopes.Remove(this);
    }
}
