namespace Quovia.Engine.UI;

/// <summary>
/// A label that stands in the scene by itself, read from the negative z side. Its sizes are in its node's units.
/// </summary>
public sealed class WorldText : Label
{
    const float BoundlessEms = 1000;

    protected override void OnCreate()
    {
        if (Get<AnchoredRect>() is null)
            Node.Add(new AnchoredRect { Size = new(Style.Size * BoundlessEms), Pivot = Align });
        if (Get<WorldCanvas>() is null)
            Node.Add<WorldCanvas>();
    }
}
