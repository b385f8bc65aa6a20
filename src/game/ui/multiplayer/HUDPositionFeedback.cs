namespace Velquarin.Quovia;

/// <summary>A player's place in the race, in the corner of their view that is nearest the middle of a split screen.</summary>
public sealed class HUDPositionFeedback : PVSceneComponent
{
    static readonly string[] Suffixes = ["ST", "ND", "RD", "TH"];
    static readonly Color Trailing = new(0.7f, 0.7f, 0.7f);
    static readonly Vector2 LowerLeftOffset = new(26, 0), UpperRightOffset = new(-86, -12);

    /// <summary>How large each of the first places is shown.</summary>
    public float[] scales = [1, 1, 1, 1];

    int lastPos = -100;
    Label text = null!, superScript = null!;

    /// <param name="colour">The player's colour; the label keeps its own.</param>
    public void SetPlayer(int index, int playerCount, Color colour)
    {
        _ = colour;
        if (index is >= 0 and < 4)
        {
            var rect = text.Node.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new(index % 2 == 0 ? 1 : 0, index < 2 && playerCount > 2 ? 0 : 1);
        }
        Node.Across(LowerLeftOffset.X, -UpperRightOffset.X).Down(-UpperRightOffset.Y, LowerLeftOffset.Y);
    }

    /// <param name="place">From 0 for the leader; a negative one hides the label.</param>
    public void SetPosition(int place)
    {
        if (place == lastPos)
            return;
        lastPos = place;
        if (!(text.Node.IsActive = place >= 0))
            return;
        text.SetNumber(place + 1);
        if (place < scales.Length)
            text.Node.LocalScale = new(scales[place]);
        if (place >= Suffixes.Length)
            return;
        superScript.Text = Suffixes[place];
        text.Color = superScript.Color = place == 0 ? Color.White : Trailing;
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) =>
        (text, superScript) = (GetElement<Label>("*/Position"), GetElement<Label>("*/Superscript"));
}
