namespace Quovia.Dev;

/// <summary>The score of each song of the soundtrack.</summary>
static class Songbook
{
    public static SongScore ScoreOf(SongInfo song) => song.Id switch
    {
        "first-ride" => CarryTheBeat.Score,
        "daybreak-drift" => DaybreakDrift.Score,
        _ => throw new InvalidDataException($"No score is written for '{song.Id}'."),
    };
}
