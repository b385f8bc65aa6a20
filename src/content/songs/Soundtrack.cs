namespace Quovia.Content;

/// <summary>Every song that can be ridden. Each has a score of the same id in the baker.</summary>
public static class Soundtrack
{
    /// <summary>The song of a new player's first ride. It has no preview, since no list shows it.</summary>
    public static readonly SongInfo FirstRide = new("first-ride", "Carry the Beat", Bpm: 94, Bars: 28, World: 0, Order: -1);

    /// <summary>The campaign's songs, in the order they are met.</summary>
    public static readonly IReadOnlyList<SongInfo> Campaign =
    [
        new("daybreak-drift", "Daybreak Drift", Bpm: 104, Bars: 52, World: 0, Order: 0),
    ];

    public static IEnumerable<SongInfo> All => [FirstRide, .. Campaign];

    public static SongInfo Find(string id) => All.Single(song => song.Id == id);
}
