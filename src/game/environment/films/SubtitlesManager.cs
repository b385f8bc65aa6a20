/*
 * Keeps the subtitles still to come on a stack, the next one on top. LoadSubtitles fills it from
 * the film's file, and UpdateAndDisplaySubtitles, called with the running time, drops what is over
 * and shows what is due. Display changes the text, the backing and currentDisplayTime together, so
 * that field tells whether anything is on screen.
 */
namespace Velquarin.Quovia;

/// <summary>Shows a film's subtitles one at a time, each on a backing that is there only while it is.</summary>
public sealed class SubtitlesManager : PVSceneComponent
{
    const int NoneShown = -1;

    public Label[] labels = [];

    readonly Stack<Subtitle> subtitleStack = [];
    Visual? backgroundImage;
    int currentDisplayTime = NoneShown;

    public void ClearSubtitles()
    {
        subtitleStack.Clear();
        Display(null);
    }

    public void LoadSubtitles(FMVAsset fmvAsset)
    {
        ClearSubtitles();
        if (fmvAsset.subtitles is not { } text || !text.IsAlive())
            return;
        try
        {
            // Pushed in reverse, so that the first entry parsed ends up on top.
            foreach (var entry in Enumerable.Reverse(SubRip.Parse(text.ReadBytes(), text.Name)))
                subtitleStack.Push(entry);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that can't be read costs only the subtitles; exceptions of other kinds go on
            // to the caller.
            Log.Warning($"The film {fmvAsset.name} plays without subtitles: {error.Message}");
        }
    }

    /// <param name="time">Milliseconds into the film.</param>
    public void UpdateAndDisplaySubtitles(int time)
    {
        // With entries at 1000–2000 and 2500–4000, a time of 2100 pops the first and clears the
        // labels. After a jump in time, one call drops each entry that was passed.
        while (subtitleStack.TryPeek(out var past) && past.EndTime < time && past.StartTime >= 0)
        {
            subtitleStack.Pop();
            Display(null);
        }
        // The last test keeps an entry that is already shown from being written again on each
        // call.
        if (subtitleStack.TryPeek(out var next) && next.StartTime < time && currentDisplayTime < 0)
            Display(next);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        AssertTrue(labels.Length > 0, "Invalid label length");
        foreach (var label in labels)
            AssertNotNull(label, "Label");
        backgroundImage = GetElement<Visual>("*/Image");
        ClearSubtitles();
    }

    void Display(Subtitle? entry)
    {
        currentDisplayTime = entry?.StartTime ?? NoneShown;
        if (backgroundImage.IsAlive())
            backgroundImage.Node.IsActive = entry is not null;
        foreach (var label in labels)
        {
            if (label.IsAlive())
                label.Text = string.Join('\n', entry?.Lines ?? []);
        }
    }
}
