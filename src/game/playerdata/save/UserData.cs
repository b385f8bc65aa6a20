namespace Velquarin.Quovia;

/// <summary>Everything that is remembered of a player: best results, campaign progress, options and achievements.</summary>
public sealed partial class UserData
{
    const int NoSavedDay = -1;

    // These three come from the save file or from the defaults, and the start-up load always gives one or the other
    // before the game reads them.
    public GlobalSettings settings = null!;
    public Dictionary<(string LevelId, Difficulty Difficulty), int> daily = null!;
    public Dictionary<(string LevelId, Difficulty Difficulty), LevelScores> levelScores = null!;
    public Dictionary<int, WorldProgression> worldProgression = [];
    public List<int> awardedAchievments = [];
    public int savedDay = NoSavedDay;
    public int prestige;
    public bool hasPlayedFirstBoot;
    public long accumulatedScore;
    public int numSBadges;
    public int numABadges;
    public Dictionary<Guid, float> joystickDeadZoneDictionary = [];

    /// <summary>There are changes that have not been saved.</summary>
    public bool isDirty;

    public bool didBeatARecord;

    public bool hasSeenSongSelectThisSession;

    /// <summary>The difficulty chosen last.</summary>
    public Difficulty difficulty
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            isDirty = true;
        }
    }

    public void SetDefaults()
    {
        settings = new GlobalSettings();
        savedDay = NoSavedDay;
        daily = [];
        levelScores = [];
        joystickDeadZoneDictionary = [];
        awardedAchievments = [];
        numSBadges = numABadges = 0;
    }

    /// <summary>The best result on a level, which starts as an empty record when there is none.</summary>
    public LevelScores GetLevelScore(string levelId, Difficulty difficulty)
    {
        levelScores ??= [];
        if (!levelScores.TryGetValue((levelId, difficulty), out var best))
            SetLevelScore(levelId, difficulty, best = new LevelScores { levelId = levelId });
        return best;
    }

    public void SetLevelScore(string levelId, Difficulty difficulty, LevelScores record) =>
        (levelScores ??= [])[(levelId, difficulty)] = record;

    public bool LevelHasScore(string levelId, Difficulty difficulty) =>
        levelScores?.ContainsKey((levelId, difficulty)) ?? false;

    /// <summary>The best score of each level, whatever its difficulty, added up; at most the largest number it can be.</summary>
    public int GetSumOfMaxScoreOfEachLevel() => int.CreateSaturating(
        levelScores.GroupBy(entry => entry.Key.LevelId).Sum(level => (long)level.Max(entry => entry.Value.score)));

    public void AccumulateScore(int score) => accumulatedScore += score;

    public long GetAccumulatedScore() => accumulatedScore;

    public bool GetHasAnyWorldProgression() => worldProgression.Values.Any(world => world.progress > 0);

    public bool GetHasAwardedAchievement(int id) => awardedAchievments.Contains(id);

    public void AwardAchievement(int id)
    {
        if (GetHasAwardedAchievement(id))
            return;

        awardedAchievments.Add(id);
        isDirty = true;
    }

    /// <summary>Starts the campaign over. Options, achievements and the accumulated score stay.</summary>
    public void ResetProgression()
    {
        levelScores.Clear();
        worldProgression.Clear();
        hasPlayedFirstBoot = false;
        hasSeenSongSelectThisSession = false;
    }

    public void Prestige()
    {
        prestige++;
        ResetProgression();
    }

    public void AwardSBadge() => numSBadges++;

    public void AwardABadge() => numABadges++;

    public int GetNumSBadges() => numSBadges;

    public int GetNumABadges() => numABadges;
}
