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
        new("salt-and-silver", "Salt and Silver", Bpm: 110, Bars: 56, World: 0, Order: 1),
        new("mesa-strut", "Mesa Strut", Bpm: 114, Bars: 56, World: 1, Order: 0),
        new("hot-copper", "Hot Copper", Bpm: 120, Bars: 60, World: 1, Order: 1),
        new("snowbell-pass", "Snowbell Pass", Bpm: 124, Bars: 60, World: 2, Order: 0),
        new("aurora-ladder", "Aurora Ladder", Bpm: 128, Bars: 64, World: 2, Order: 1),
        new("violet-courier", "Violet Courier", Bpm: 132, Bars: 68, World: 3, Order: 0),
        new("last-tram-home", "Last Tram Home", Bpm: 138, Bars: 68, World: 3, Order: 1),
        new("gold-apogee", "Gold Apogee", Bpm: 148, Bars: 76, World: 4, Order: 0),
        new("fifth-beacon", "The Fifth Beacon", Bpm: 156, Bars: 80, World: 4, Order: 1),
    ];

    public static IEnumerable<SongInfo> All => [FirstRide, .. Campaign];

    public static SongInfo Find(string id) => All.Single(song => song.Id == id);
}
