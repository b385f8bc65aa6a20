/*
 * Keeps the last page of a board in memory, with separate slots for the global and the friends
 * list. A fetched page enters through CacheHighscore, a submitted score through
 * AddOwnScoreToCache, which also marks the slots so that the next fetched page replaces them
 * whatever its time. The slots are static state in a plain Dictionary, so calls must not overlap
 * across threads.
 */
namespace Velquarin.Quovia;

public static partial class Highscores
{
    sealed class CachedHighscoreEntries
    {
        public DateTime timeFetched;
        public readonly List<HighScoreEntry> list = [];
        public bool invalidated;
    }

    const string FRIENDS = "friends";

    static readonly TimeSpan FreshFor = TimeSpan.FromMinutes(5);
    static readonly Dictionary<string, CachedHighscoreEntries> cachedHighscores = [];

    /// <summary>A slot that a submission marked stays fresh: it already holds the new score, and the next fetch replaces it.</summary>
    public static bool HasFreshHighscoreCache(HighScoreType type, string boardId) =>
        Slot(type, boardId) is { } slot && DateTime.UtcNow - slot.timeFetched < FreshFor;

    public static bool HasAnyHighscoreCache(HighScoreType type, string boardId) => Slot(type, boardId) is not null;

    /// <summary>
    /// Hands out the slot's own list, so a caller's edits change the cache; without a slot the list
    /// is new and not stored.
    /// </summary>
    public static List<HighScoreEntry> GetCachedHighscore(HighScoreType type, string boardId) => Slot(type, boardId)?.list ?? [];

    /// <summary>Shows a submitted score in both lists of a board until they have been fetched again.</summary>
    public static void AddOwnScoreToCache(string boardId, OwnRankResult ownRank)
    {
        foreach (var type in Enum.GetValues<HighScoreType>())
        {
            // The slot must exist before the injection, which would otherwise fill a throwaway
            // list. An existing slot keeps its rows and its time.
            cachedHighscores.TryAdd(SlotKey(type, boardId), new CachedHighscoreEntries { timeFetched = DateTime.UtcNow });
            InjectOwnRank(GetCachedHighscore(type, boardId), ownRank);
        }

        InvalidateCache(boardId);
    }

    public static void InvalidateCache(string boardId)
    {
        foreach (var type in Enum.GetValues<HighScoreType>())
            Slot(type, boardId)?.invalidated = true;
    }

    public static void ClearAllCache() => cachedHighscores.Clear();

    internal static void CacheHighscore(string slotKey, DateTime time, List<HighScoreEntry> list)
    {
        // A page no newer than an unmarked slot is dropped: if the slot is from 12:00:05, pages
        // from 12:00:03 or 12:00:05 change nothing.
        if (!cachedHighscores.TryGetValue(slotKey, out var slot))
            cachedHighscores.Add(slotKey, slot = new CachedHighscoreEntries());
        else if (!slot.invalidated && slot.timeFetched >= time)
            return;

        slot.list.Clear();
        slot.list.AddRange(list);
        slot.timeFetched = time;
        slot.invalidated = false;
    }

    static string SlotKey(HighScoreType type, string boardId) => type == HighScoreType.Friends ? FRIENDS + boardId : boardId;

    static CachedHighscoreEntries? Slot(HighScoreType type, string boardId) =>
        cachedHighscores.GetValueOrDefault(SlotKey(type, boardId));
}
