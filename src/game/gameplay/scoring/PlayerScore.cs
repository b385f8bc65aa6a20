namespace Velquarin.Quovia;

/// <summary>The score of a run: points, streaks, grades and the count of events hit and missed.</summary>
public sealed partial class PlayerScore
{
    public int perfectCount;
    public int greatCount;
    public int goodCount;
    public bool boostIsActive;

    int perfectStreak;

    public PlayerScore() => ScoreTier.OnPumpLevelChange += (_, level, _) => CurrentChainMultiplier = level.Multiplier;

    public PlayerLevelPump ScoreTier { get; } = new();

    public int ScorePoints { get; private set; }

    public int CurrentChainMultiplier { get; private set; } = 1;

    public int CurrentPickupStreak { get; private set; }

    public int HighestStreak { get; private set; }

    public int HighestPerfectStreak { get; private set; }

    /// <summary>The events judged in the current mode section.</summary>
    public int ModeMaxEvents { get; private set; }

    /// <summary>The events hit in the current mode section.</summary>
    public int ModeActualEvents { get; private set; }

    /// <summary>The events of the whole chart. A reset keeps it.</summary>
    public int TotalMaxEvents { get; private set; }

    public int TotalPassedEvents { get; private set; }

    public int TotalGoodEvents { get; private set; }

    /// <summary>The share of the chart not missed so far: it starts at 1 and only falls.</summary>
    public float Percent =>
        TotalMaxEvents == 0 ? 0 : float.Max(TotalMaxEvents + TotalGoodEvents - TotalPassedEvents, 0) / TotalMaxEvents;

    public void Reset(bool updateHUD = true)
    {
        LookUpGradeWords();
        ScorePoints = perfectCount = greatCount = goodCount = 0;
        CurrentPickupStreak = HighestStreak = perfectStreak = HighestPerfectStreak = 0;
        TotalPassedEvents = TotalGoodEvents = 0;
        boostIsActive = false;
        ResetModeEvents();
        ScoreTier.Reset();
        if (updateHUD)
            UpdateHUD(HUDComponentFlag.All);
    }

    public void ResetModeEvents() => ModeMaxEvents = ModeActualEvents = 0;

    public void SetMaxEvents(int count)
    {
        TotalMaxEvents = count;
        UpdateHUD(HUDComponentFlag.Score);
    }

    public void AddScore(int points)
    {
        ScorePoints = (int)long.Clamp((long)ScorePoints + points, 0, int.MaxValue);
        UpdateHUD(HUDComponentFlag.Score | HUDComponentFlag.Chain);
    }

    /// <summary>Grades a hit by its distance from the beat, in seconds, and tells the player's timing indicator.</summary>
    /// <param name="isLevelUp">Whether the pickup raises the level; the grade does not depend on it.</param>
    /// <returns>Whether it was perfect.</returns>
    public bool TapMatch(double absDiff, Player? player, bool isLevelUp, bool isFreefly)
    {
        _ = isLevelUp;
        if (isFreefly || absDiff < TimingSetting.PerfectWindow)
        {
            Perfect(player, isFreefly);
            return true;
        }

        perfectStreak = 0;
        bool isGraded = absDiff < TimingSetting.GoodWindow;
        if (absDiff < TimingSetting.GreatWindow)
        {
            greatCount++;
            ShowGrade(great, player);
        }
        else if (isGraded)
        {
            goodCount++;
            ShowGrade(good, player);
        }
        TellTiming(player, isGraded);
        return false;
    }

    static void TellTiming(Player? player, bool isOk)
    {
        if (player.IsAlive() && player.timingIndicator.IsAlive())
            player.timingIndicator.SetTimingIsOk(isOk);
    }

    /// <param name="affectStreak">False for an optional pickup, whose miss costs neither the streak nor a level.</param>
    public void AddModeEvent(bool good, bool affectStreak)
    {
        ModeMaxEvents++;
        TotalPassedEvents++;
        if (good)
        {
            ModeActualEvents++;
            TotalGoodEvents++;
            HighestStreak = int.Max(HighestStreak, ++CurrentPickupStreak);
        }
        else if (affectStreak)
        {
            ScoreTier.FailedPump();
            CurrentPickupStreak = 0;
        }

        UpdateHUD(HUDComponentFlag.Score | HUDComponentFlag.Chain | HUDComponentFlag.Streak);
    }

    void Perfect(Player? player, bool isFreefly)
    {
        perfectCount++;
        if (isFreefly)
            return;

        HighestPerfectStreak = int.Max(HighestPerfectStreak, ++perfectStreak);
        ShowPerfect(player);
        TellTiming(player, isOk: true);
    }
}
