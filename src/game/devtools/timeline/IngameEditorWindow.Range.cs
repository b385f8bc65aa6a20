namespace Velquarin.Quovia;

public sealed partial class IngameEditorWindow
{
    const float PastTheSong = 0.1f;
    const float ShortestViewInBeats = 4;

    // Shares of the view.
    const float HeadStartsAt = 0.2f, HeadTurnsPageAt = 0.8f, SelectionMargin = 0.1f;

    /// <summary>Where the view starts and ends, as shares of the song.</summary>
    public Vector2 range = new(0, 0.1f);

    public float rangeA { get => range.X * songLength; set => range.X = ShareOfSong(value, range.X); }
    public float rangeB { get => range.Y * songLength; set => range.Y = ShareOfSong(value, range.Y); }
    public float rangeLength => rangeB - rangeA;
    public float rangeSpan => range.Y - range.X;

    /// <summary>How far from the window's left edge a time lies; it may be outside.</summary>
    public float PlaceOf(double time) => ShareOfView(time) * width;

    float PlaceWithin(double time) => Scalar.Clamp01(ShareOfView(time)) * width;

    float ShareOfView(double time) => Math.InverseLerpUnclamped(rangeA, rangeB, (float)time);

    float ShareOfSong(float time, float withoutSong) => songLength > 0 ? time / songLength : withoutSong;

    /// <summary>Keeps the play head, or else the selection, in view.</summary>
    void ManageRange(ref DirtFlags dirty)
    {
        (selectionA, selectionB) = (
            float.Max(-secondsPerBeat, float.Min(selectionA, selectionB)),
            float.Min(songLength + secondsPerBeat, float.Max(selectionA, selectionB)));

        if (isPlaying && ShareOfView(playHead) is < 0 or > HeadTurnsPageAt)
            ShiftView(playHead - HeadStartsAt * rangeLength - rangeA, ref dirty);
        range = Vector2.Clamp(new(float.Min(range.X, range.Y), float.Max(range.X, range.Y)),
            new(-PastTheSong), new(1 + PastTheSong));
        // Placed in the view as it stands before the view follows the selection.
        PlotSpriteNoScale(PlayHead, new(PlaceOf(isPlaying ? playHead : roundedCursor), 0));

        if (!isPlaying)
        {
            float margin = SelectionMargin * rangeLength;
            if (selectionA < rangeA + margin)
                ShiftView(selectionA - margin - rangeA, ref dirty);
            if (selectionB > rangeB - margin)
                ShiftView(selectionB + margin - rangeB, ref dirty);
        }
        if (rangeLength < ShortestViewInBeats * secondsPerBeat)
            rangeB = rangeA + ShortestViewInBeats * secondsPerBeat;
    }

    void ShiftView(float seconds, ref DirtFlags dirty)
    {
        range += new Vector2(ShareOfSong(seconds, 0));
        dirty = DirtFlags.Everything;
    }
}
