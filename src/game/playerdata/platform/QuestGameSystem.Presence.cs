/*
 * Tells the platform what the player is doing, and turns song keys back into levels. Each public
 * setter picks a key and hands it to the private SetPresence, which logs a failure and lets the
 * game go on. In the other direction, TryGetPresenceData has TryGetPresenceDataFields split a key
 * and then looks for a level whose names, simplified by StringToPresence, equal the fields. It
 * searches the loaded levels, so SongCollection must be ready first; ReadLaunch waits for that.
 */
namespace GameSystems;

public sealed partial class QuestGameSystem
{
    public override void SetPresence_MainMenu() => SetPresence("main_menu");

    public override void SetPresence_Playing(MusicDefinition musicDefinition, Difficulty difficulty) =>
        SetPresence(GetSongApiKey(musicDefinition, difficulty));

    public override void SetPresence_Result(string visualPercent) => SetPresence("result");

    /// <summary>The key that names a song and difficulty in rooms and links, like playing_neontwo_uptown_medium.</summary>
    public static string GetSongApiKey(MusicDefinition music, Difficulty difficulty) => string.Concat(
        $"playing_{music.ArtistName}_{music.SongName}_{difficulty}".ToLowerInvariant()
            .Where(c => char.IsLetterOrDigit(c) || c == '_'));

    /// <summary>
    /// Drops spaces, punctuation and underscores, so that "Neon Two" becomes neontwo and can be
    /// compared with a single field of a key.
    /// </summary>
    public static string StringToPresence(string text) => string.Concat(text.ToLowerInvariant().Where(char.IsLetterOrDigit));

    /// <summary>
    /// Reads a key from its end, so that the artist, song and difficulty are the last three fields whatever comes before.
    /// A key that is too short keeps what was read of it.
    /// </summary>
    public static bool TryGetPresenceDataFields(
        string? key, out string artist, out string song, out Difficulty difficulty, out PresenceError error)
    {
        (artist, song, difficulty, error) = ("", "", Difficulty.Beginner, PresenceError.None);
        if (string.IsNullOrEmpty(key))
            return false;

        // In playing_neontwo_uptown_medium the underscores are met at 22, 15 and 7, which gives
        // medium, uptown and neontwo. The artist counts only with an underscore before it, so
        // neontwo_uptown_medium sets song and difficulty but returns false.
        int end = key.Length, separators = 0;
        for (int i = key.Length - 1; i >= 0; i--)
        {
            if (key[i] != '_')
                continue;

            var segment = key[(i + 1)..end];
            end = i;
            switch (++separators)
            {
                case 1:
                    // Unknown text gives the same Beginner as "beginner" does, and no error.
                    difficulty = segment switch
                    {
                        "easy" => Difficulty.Easy,
                        "medium" => Difficulty.Medium,
                        "hard" => Difficulty.Hard,
                        _ => Difficulty.Beginner,
                    };
                    break;
                case 2:
                    song = segment;
                    break;
                default:
                    artist = segment;
                    return true;
            }
        }

        return false;
    }

    public override bool TryGetPresenceData(
        string apiKey, out LevelDefinition? levelDefinition, out Difficulty difficulty, out PresenceError error)
    {
        levelDefinition = null;
        if (!TryGetPresenceDataFields(apiKey, out var artist, out var song, out difficulty, out error))
            return false;

        levelDefinition = SongCollection.GetLevels().FirstOrDefault(level => level.MusicDefinition is var music
            && music.IsAlive() && StringToPresence(music.ArtistName) == artist && StringToPresence(music.SongName) == song);
        // This tells a complete key without a matching level from one that is too short, which has
        // returned false above with the error still None.
        if (!levelDefinition.IsAlive())
            error = PresenceError.NotAvailableOnPurpose;
        return levelDefinition.IsAlive();
    }

    static void SetPresence(string key)
    {
        Log.Info($"<color=yellow>New Presence: \"{key}\"</color>\n");
        Platform.Service.SetPresence(key, isJoinable: false, error =>
        {
            if (error is not null)
                Log.Info($"Could not set rich presence: '{key}'.");
        });
    }
}
