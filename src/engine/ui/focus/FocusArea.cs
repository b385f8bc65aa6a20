namespace Quovia.Engine.UI;

/// <summary>
/// Widgets that belong together. Navigation stays among them while it can, and comes back to the one that it left,
/// so that passing by a list does not change the choice made in it.
/// </summary>
public class FocusArea : SceneComponent
{
    /// <summary>Where the selection enters for the first time.</summary>
    public Widget? First;

    /// <summary>A step past the top or the bottom comes in at the other end.</summary>
    public bool Wraps;

    /// <summary>Keeps its place while it is switched off.</summary>
    public bool Remembers;

    internal Widget? Last { get; set; }

    internal Widget? Entry => Last.IsAlive() && Last.CanBeSelected ? Last : First.IsAlive() && First.CanBeSelected ? First : null;

    protected override void OnDisabled()
    {
        if (!Remembers)
            Last = null;
    }
}
