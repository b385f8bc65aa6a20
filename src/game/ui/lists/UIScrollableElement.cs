/*
 * Keeps a scroll position between 0 and Range for a column of rows. Initialize takes the rows and
 * returns to the top. Wheel and row selection go through ScrollTo, which also sets the scrollbar,
 * while a dragged scrollbar goes straight to MoveTo. MoveTo changes the position and refreshes the
 * rows' view state, and OnLateFrame lets the visible offset die away.
 */
namespace Velquarin.Quovia;

/// <summary>Moves a list of equally tall rows behind a window, and tells each row whether it is in view.</summary>
public sealed class UIScrollableElement : PVSceneComponent, IWheelListener
{
    const float GlideRate = 22;

    public float elementHeight = 59;
    public float scrollableSize = 590;

    /// <summary>A row this far below the window's top, or further, is scrolled to.</summary>
    public float insetSize = 531;

    public int visibleElements = 10;
    public Scrollbar? scrollbar;

    /// <summary>Every row in order, separators included.</summary>
    public SceneNode[] buttonList { get; private set; } = [];

    public AnchoredRect rectTransform => Node.Rect;

    public float ButtonListLengthPixels => rectTransform.Extent.Y;

    /// <summary>
    /// With the default sizes, 15 rows give 59 * 15 - 590 = 295. A list that fits its window gives
    /// 0 and cannot scroll.
    /// </summary>
    float Range => float.Max(elementHeight * buttonList.Length - scrollableSize, 0);

    float ScrollPosition => rectTransform.Position.Y;

    public void Initialize(SceneNode[] rows, int selectedIndex)
    {
        buttonList = rows;
        rectTransform.Position = rectTransform.Position with { Y = 0 };
        rectTransform.Shift = Vector2.Zero;
        if (scrollbar.IsAlive())
        {
            scrollbar.Size = (float)visibleElements / rows.Length;
            scrollbar.Interactable = true;
            scrollbar.ValueChanged = OnScrollbarChanged;
        }

        UpdateItemsInScrollView();
    }

    public void UpdateItemsInScrollView()
    {
        for (var i = 0; i < buttonList.Length; i++)
        {
            var top = elementHeight * i;
            // Half a row of tolerance at both edges: at position 0 the limit is 560.5, so row 9
            // (top 531) is in view and row 10 (top 590) is not.
            var isInView = top >= ScrollPosition - elementHeight / 2 && top < ScrollPosition + scrollableSize - elementHeight / 2;
            if (buttonList[i].Get<SongMenuItem>() is var song && song.IsAlive())
                song.SetIsInScrollView(isInView);
            if (buttonList[i].Get<SettingsMenuItem>() is var setting && setting.IsAlive())
                setting.SetIsInScrollView(isInView);
        }
    }

    public void OnScrollbarChanged(float value) => MoveTo(GetAnchoredPositionFromScrollbar(value));

    public float GetAnchoredPositionFromScrollbar(float value) => (1 - value) * Range;

    /// <summary>
    /// The scrollbar runs backwards, with 1 at the top: at a range of 295, position 59 gives 0.8,
    /// and 0.8 leads back to 59. The position may lie outside the range, hence the clamp.
    /// </summary>
    public float GetScrollbarValueFromAnchoredPosition(float position) => Range > 0 ? 1 - Scalar.Clamp01(position / Range) : 0;

    /// <summary>The second row scrolls as the first, so that a heading above it stays in view.</summary>
    public void ScrollToButton(Button button)
    {
        if (Array.IndexOf(buttonList, button.Node) is >= 0 and var index)
            ScrollToChildIndex(index == 1 ? 0 : index);
    }

    public void ScrollToChildIndex(int index)
    {
        var top = elementHeight * index;
        // A row too far down becomes the last one in view: from position 0, row 10 has its top at
        // 590, and 590 - 590 + 59 scrolls to 59.
        ScrollTo(top <= ScrollPosition + scrollableSize - insetSize ? top
            : top >= ScrollPosition + insetSize ? top - scrollableSize + elementHeight
            : ScrollPosition);
    }

    public void OnWheel(float notches) => ScrollTo(ScrollPosition - notches * elementHeight);

    protected override void OnValidation(OperationResultHandler pResultHandler) { }

    /// <summary>
    /// The exponential makes the glide independent of the frame rate, halving the offset about
    /// every 0.03 seconds. Unscaled time keeps it going when the game's time is slowed or stopped.
    /// </summary>
    protected override void OnLateFrame() => rectTransform.Shift *= MathF.Exp(-GlideRate * FrameClock.UnscaledDelta);

    void ScrollTo(float position)
    {
        if (scrollbar.IsAlive())
            scrollbar.Value = GetScrollbarValueFromAnchoredPosition(position);
        MoveTo(position);
    }

    // The position changes at once; what is shown glides after it.
    void MoveTo(float position)
    {
        position = float.Clamp(position, 0, Range);
        // The offset grows by what the position is about to lose, so their sum, and with it the
        // picture, does not jump. This must precede the assignment, because ScrollPosition reads
        // the old position.
        rectTransform.Shift.Y += ScrollPosition - position;
        rectTransform.Position = rectTransform.Position with { Y = position };
        UpdateItemsInScrollView();
    }
}
