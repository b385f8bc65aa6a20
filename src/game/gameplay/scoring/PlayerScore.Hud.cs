/*
 * Writes the score, multiplier, streak and grade words to the player's HUD. Scoring calls
 * UpdateHUD with flags for what has changed, and ShowGrade or ShowPerfect for a graded hit. With
 * no living HUD these do nothing, so scoring works without one. The grade words are empty until
 * LookUpGradeWords has run, which the score's Reset does.
 */
using System.Globalization;

namespace Velquarin.Quovia;

[Flags]
public enum HUDComponentFlag { None = 0, Score = 1, Feedback = 2, Chain = 4, Streak = 8, All = 127 }

public sealed partial class PlayerScore
{
    string perfect = "", perfectx = "", great = "", good = "";

    /// <summary>None until a run has set its HUD up.</summary>
    public PlayerHUD? playerHUD { get => field.IsAlive() ? field : null; set; }

    /// <summary>Looks the grades' words up in the selected language, so that a hit need not.</summary>
    public void LookUpGradeWords() => (perfect, perfectx, great, good) =
        (Strings.Get("game.perfect"), Strings.Get("game.perfectx"), Strings.Get("game.great"), Strings.Get("game.good"));

    public void UpdateHUD(HUDComponentFlag flags)
    {
        if (playerHUD is not { } hud || !hud.IsAlive())
            return;

        if ((flags & HUDComponentFlag.Score) != 0)
            ShowScore(hud);
        if ((flags & HUDComponentFlag.Chain) != 0)
            ShowMultiplier(hud);
        if ((flags & HUDComponentFlag.Streak) != 0)
            hud.StreakHUDCounter.SetNumber(CurrentPickupStreak);
    }

    void ShowScore(PlayerHUD hud)
    {
        hud.ScoreHUDCounter.SetNumber(ScorePoints);
        // Without events Percent is 0, which would read as a bad result, so the text is left
        // blank.
        if (TotalMaxEvents == 0)
            hud.PercentHUDCounter.Text = "";
        else
            hud.PercentHUDCounter.Text = ViewGameResults.ToVisualPercentString(Percent);
    }

    void ShowMultiplier(PlayerHUD hud)
    {
        // Boost doubles the figure shown, so a chain multiplier of 4 reads 8.
        var (counter, multiplier) = (hud.ChainMultiplierHUDCounter, CurrentChainMultiplier * (boostIsActive ? 2 : 1));
        hud.MultiplierBG.Enabled = boostIsActive;
        counter.SetTextColor(boostIsActive ? hud.MultiplierColorBoosted : hud.MultiplierColor);

        // Read before Show changes it: a counter that was hidden gets its value set again even if
        // the number is the same.
        var wasShown = counter.Node.IsActive;
        counter.Show(multiplier > 1);
        if (counter.CounterValue != multiplier || !wasShown)
            counter.CounterValue = multiplier;
    }

    /// <summary>
    /// Perfect raises the streak before this call, so the first shows the plain word and the third
    /// shows perfectx followed by 3.
    /// </summary>
    void ShowPerfect(Player? player) =>
        ShowGrade(perfectStreak == 1 ? perfect : string.Create(CultureInfo.CurrentCulture, $"{perfectx}{perfectStreak}"), player);

    void ShowGrade(string word, Player? player)
    {
        if (playerHUD is not { } hud || !hud.IsAlive())
            return;

        if (player.IsAlive())
            hud.DisplayMessage(word, player.steering, player.gameCamera);
        else
            hud.DisplayMessage(word, steering: null, camera: null);
    }
}
