namespace Velquarin.Quovia;

/// <summary>Shows its number as a bar that grows.</summary>
public sealed class UIFillSlider : UIButtonSlider
{
    SceneNode filler = null!;

    /// <summary>Authored with the template; the bar is drawn by scale alone, so neither it nor the anchors move it.</summary>
    public float fillerPadding;

    /// <summary>The two ends of the bar's track.</summary>
    public SceneNode? leftAnchor { get; private set; }
    public SceneNode? rightAnchor { get; private set; }

    public float lastClick;

    public override void UpdateHandle()
    {
        UpdateText();
        filler.IsActive = !Math.AlmostEqualRelative(value, minValue, float.Epsilon);
        if (filler.IsActive)
            filler.LocalScale = filler.LocalScale with { X = Share };
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        (leftAnchor, rightAnchor) = (GetElement<SceneNode>("*/LeftAnchor"), GetElement<SceneNode>("*/RightAnchor"));
        filler = GetElement<SceneNode>("*/Filler");
        if (filler.IsAlive())
            base.OnValidation(pResultHandler);
    }
}
