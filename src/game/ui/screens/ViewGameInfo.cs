namespace Velquarin.Quovia;

/// <summary>The card that names the song, its artist and the difficulty as a run begins.</summary>
public sealed class ViewGameInfo : AnimatedView
{
    public string[] ArtistElementNames = ["*/Artist"];
    public string[] SongElementNames = ["*/Song"];
    public string[] DifficultyElementNames = ["*/Difficulty"];
    public string DifficultyIconName = "*/DifficultyIcon";

    List<Label> Artist = [], Song = [], Difficulty = [];
    UIDifficultySymbol? DifficultyIcon;

    public void SetGameSession(GameSession session)
    {
        // The card may not have been shown yet, and so not have found its parts.
        Validate(null);
        var (music, difficulty) = (session.levelDefinition.MusicDefinition, session.player!.playerGameSession.Difficulty);
        Artist.ForEach(label => label.Text = music.ArtistName);
        Song.ForEach(label => label.Text = music.SongName);
        Difficulty.ForEach(label => label.Text = Strings.Of(difficulty));
        if (DifficultyIcon.IsAlive())
            DifficultyIcon.SetDifficulty(difficulty);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        (Artist, Song, Difficulty) = (LabelsAt(ArtistElementNames), LabelsAt(SongElementNames), LabelsAt(DifficultyElementNames));
        if (DifficultyIconName != "")
            DifficultyIcon = GetElement<UIDifficultySymbol>(DifficultyIconName);
    }

    protected override void OnFrame() => transition.ManualUnscaledUpdate();

    List<Label> LabelsAt(string[] paths) => [.. paths.Select(path => GetElement<Label>(path)).OfType<Label>()];
}
