/*
 * Maps a song's id to its score through one fixed table, so a new song needs an entry here as well
 * as a score class.
 */
namespace Quovia.Dev;

/// <summary>The score of each song of the soundtrack.</summary>
static class Songbook
{
    /// <summary>
    /// Ids need not match class names: first-ride gives CarryTheBeat. An id without an entry
    /// throws.
    /// </summary>
    public static SongScore ScoreOf(SongInfo song) => song.Id switch
    {
        "first-ride" => CarryTheBeat.Score,
        "daybreak-drift" => DaybreakDrift.Score,
        "salt-and-silver" => SaltAndSilver.Score,
        "mesa-strut" => MesaStrut.Score,
        "hot-copper" => HotCopper.Score,
        "snowbell-pass" => SnowbellPass.Score,
        "aurora-ladder" => AuroraLadder.Score,
        "violet-courier" => VioletCourier.Score,
        "last-tram-home" => LastTramHome.Score,
        "gold-apogee" => GoldApogee.Score,
        "fifth-beacon" => FifthBeacon.Score,
        _ => throw new InvalidDataException($"No score is written for '{song.Id}'."),
    };
}
