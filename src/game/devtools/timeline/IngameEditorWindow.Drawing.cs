/*
 * Draws the visible stretch of the song into the window. Render first lets ManageRange settle the
 * view, then redraws the parts whose flags are set. Beat lines, strums and stems are pooled
 * pictures: a Pickups redraw returns them all and plots anew, while the selection box and lane
 * mark are fixed nodes that are moved or switched off. Times become horizontal places through
 * PlaceOf or PlaceWithin, and lanes become heights through HeightOf.
 */
namespace Velquarin.Quovia;

public sealed partial class IngameEditorWindow
{
    // Pictures have their authored size in a view of this many seconds, and shrink in a longer one.
    const float FullSizeSeconds = 5, SmallestScale = 0.1f;
    const int MostBeatLines = 50;
    const int LinesPerBeat = 4, LinesPerBar = 16;
    /// <summary>
    /// These widths hold at any view length, because PlotUpright undoes the scale that PlotSprite
    /// applies.
    /// </summary>
    const float BarLineWidth = 10, BeatLineWidth = 5, FineLineWidth = 2, FreeCursorWidth = 4;
    const float WorkListGap = 10, LaneMarkOffset = 25;

    float RowHeight => height / 4;

    /// <summary>Returns false, having drawn nothing, before the window's first frame.</summary>
    public bool Render(DirtFlags dirty)
    {
        if (pool is null)
            return false;
        // This comes first because it can shift the view, and it then sets every flag, since all
        // places drawn for the old range are stale.
        ManageRange(ref dirty);
        if ((dirty & DirtFlags.Pickups) != 0)
        {
            // Pictures that the owner plotted through PlotSprite go back too, so it has to plot
            // them again after this call.
            pool.ReturnAllToPool();
            DrawBeatLines();
            DrawStrums(strums, lift: 0, snap: 0);
            if (editMode == EditMode.Editing || isPlaying)
                DrawStrums(work, height + WorkListGap, stepSeconds);
            if (audioVisualization.IsAlive())
                audioVisualization.Render(rangeA, rangeB);
        }
        if ((dirty & DirtFlags.Selection) != 0)
            DrawSelection();
        return true;
    }

    /// <summary>How far above the window's bottom edge a lane runs.</summary>
    public float HeightOf(float lane) => height - RowHeight * (lane + 1);

    /// <summary>The picture stays until the pickups are next drawn.</summary>
    public Image PlotSprite(Sprite index, Vector2 position) => PlotSprite(pool!.GetOrCreateItem((int)index), position);

    public Image PlotSprite(Image image, Vector2 position)
    {
        // A view of 10 seconds halves the picture, and one of 50 seconds or more leaves it at a
        // tenth.
        image.Node.LocalScale = new(float.Clamp(FullSizeSeconds / rangeLength, SmallestScale, 1));
        PlotSpriteNoScale(image.Node.Rect, position);
        return image;
    }

    public static void PlotSpriteNoScale(AnchoredRect rectangle, Vector2 position) =>
        (rectangle.Node.IsActive, rectangle.Position) = (true, position);

    public void SetWidth(AnchoredRect rectangle, float seconds) =>
        rectangle.SetExtent(Axis.Horizontal, rangeLength > 0 ? seconds / rangeLength * width : 0);

    public static void SetHeight(AnchoredRect rectangle, float height) => rectangle.SetExtent(Axis.Vertical, height);

    AnchoredRect PlotUpright(Sprite index, Vector2 position, float tall)
    {
        var node = PlotSprite(index, position).Node;
        node.LocalScale = Vector3.One;
        SetHeight(node.Rect, tall);
        return node.Rect;
    }

    void DrawBeatLines()
    {
        double unit = secondsPerBeat / LinesPerBeat;
        if (unit <= 0 || !double.IsFinite(unit))
            return;
        int stride = 1;
        // Doubling the stride thins the lines out. With beats of 0.5 s the unit is 0.125 s, so a
        // 20 s view would hold 160 lines, then 80, then 40, and the stride stops at 4: one line
        // per beat.
        while ((int)(rangeLength / (unit * stride)) > MostBeatLines)
            stride *= 2;

        int place = 0;
        // Line numbers count from the song's start and stay multiples of the stride, so bars keep
        // their width as the view moves. From 1.3 s with stride 4, the first line is 12, at 1.5 s.
        for (int line = (int)double.Ceiling(rangeA / (unit * stride)) * stride; line * unit < rangeB; line += stride)
        {
            var rect = PlotUpright(Sprite.BeatLine, new(PlaceWithin(line * unit), height / 2), height);
            rect.SetExtent(Axis.Horizontal,
                line % LinesPerBar == 0 ? BarLineWidth : line % LinesPerBeat == 0 ? BeatLineWidth : FineLineWidth);
            // The lines take the first places among their siblings, ahead of the other pictures.
            rect.Node.SiblingIndex = place++;
        }
    }

    void DrawStrums(List<Strum> list, float lift, float snap)
    {
        const float StemLane = 2.5f;
        foreach (var strum in list)
        {
            float time = Snap(strum.time, snap), x = PlaceOf(time);
            // Stopping here relies on the list being in time order.
            if (time > rangeB)
                break;
            // A hold that began before the view is still drawn while its end reaches into it.
            if (time + strum.length < rangeA || strum.type == StrumType.Pickup)
                continue;
            PlotSprite(Sprite.Strum, new(x, HeightOf(strum.lane) + lift));
            var stem = PlotUpright(
                strum.length > 0 ? Sprite.StrumHold : Sprite.VerticalLine, new(x, HeightOf(StemLane) + lift), 3 * RowHeight);
            // A tap has no length, so its stem gets a sixteenth of a beat.
            SetWidth(stem, float.Max(strum.length, secondsPerBeat / 16));
        }
    }

    void DrawSelection()
    {
        var rect = Selection.Node.Rect;
        if (editMode == EditMode.Creating && !isPlaying)
        {
            float x = PlaceWithin(roundedCursor);
            // The box spans half a step to either side of the unrounded cursor, while the lane
            // mark follows the rounded one. With a free step it is a thin line at the cursor.
            PlotSpriteNoScale(rect, rect.Position with { X = stepSeconds > 0 ? PlaceWithin(selectionA - stepSeconds / 2) : x });
            if (stepSeconds > 0)
                SetWidth(rect, stepSeconds);
            else
                rect.SetExtent(Axis.Horizontal, FreeCursorWidth);
            PlotSpriteNoScale(VerticalPosition.Node.Rect, new(x + LaneMarkOffset, HeightOf(selectedLane)));
        }
        else if (editMode == EditMode.Editing && !isPlaying && selectionA != selectionB)
        {
            PlotSpriteNoScale(rect, rect.Position with { X = PlaceOf(selectionA) });
            // ManageRange has already put the two ends in order.
            SetWidth(rect, selectionB - selectionA);
        }
        else
        {
            Selection.Node.IsActive = VerticalPosition.Node.IsActive = false;
        }
    }
}
