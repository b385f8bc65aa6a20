namespace Velquarin.Quovia;

/// <summary>A text of the HUD. What it was authored with is its format.</summary>
public class HUDLabel : HUDElement
{
    public string defaultText = "";

    /// <summary>Runs once, the next time the label comes into play.</summary>
    public Action? OnStart;

    /// <summary>What the label says; the text shows it once it is put there.</summary>
    protected string label = "";

    Vector3 origRectScale = Vector3.One;

    public string Label
    {
        get => label;
        set
        {
            label = value;
            UpdateTextLabel();
        }
    }

    protected Label textComponent => field.IsAlive() ? field : field = Get<Label>()!;

    public void UpdateTextLabel() => textComponent.Text = label;

    public void SetTextColor(Color color) => textComponent.Color = color;

    public void SetRectScale(Vector3 scale) => Node.LocalScale = scale;

    public void ResetRectScale() => Node.LocalScale = origRectScale;

    public void InvokeStart()
    {
        if (!IsInPlay || OnStart is not { } start)
            return;

        OnStart = null;
        start();
    }

    protected override void OnAwake()
    {
        defaultText = textComponent.Text;
        origRectScale = Node.LocalScale;
    }

    protected override void OnEnabled() => InvokeStart();
}
