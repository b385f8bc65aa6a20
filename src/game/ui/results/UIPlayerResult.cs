/*
 * Turns a run into a rating letter and a card that counts up to its result. Populate starts both
 * counters from zero and leaves the letter to the percentage counter's OnComplete, while OnFrame
 * keeps the bar in step with the number on display. The single-player card runs the base Populate
 * first, then adds its check of the daily best to the same callback. The labels and counters must
 * be assigned before Populate, since OnValidation looks nothing up.
 */
namespace Velquarin.Quovia;

/// <summary>A card with one player's result, and the table of rating letters.</summary>
public class UIPlayerResult : PVSceneComponent
{
    public static readonly string[] ratings =
        ["F-", "F", "F+", "E-", "E", "E+", "D-", "D", "D+", "C-", "C", "C+", "B-", "B", "B+", "A-", "A", "A+"];

    /// <summary>
    /// The lowest fraction for the rating at the same index. The limits must stay ascending and as
    /// many as the ratings, because GetRating takes the index of the last one met.
    /// </summary>
    public static readonly float[] ratingLimits =
        [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 0.92f, 0.94f, 0.96f, 0.97f, 0.98f, 1];

    /// <summary>Authored with the card. The bar is drawn from the percentage counter, not along this curve.</summary>
    public Curve BarTween = Curve.Eased((0, 0), (1, 1));

    public AnimationMachine? Effects;
    public HUDCounter PercentageNumber = null!, ScoreNumber = null!;
    public Label DifficultyText = null!, Rating = null!;
    public Visual PercentBar = null!;

    /// <summary>
    /// A fraction of 0.93 last meets 0.92 at index 12, which gives B-. Below 0.1 no limit is met
    /// and the index is -1, which int.Max lifts to 0, so F- has no lower bound.
    /// </summary>
    public static string GetRating(float fraction) =>
        ratings[int.Max(Array.FindLastIndex(ratingLimits, limit => fraction >= limit), 0)];

    /// <summary>
    /// A run without a score or without events counts as 0, which also keeps the division from
    /// meeting a zero.
    /// </summary>
    public static float GetPercentage(PlayerSetting player) =>
        player.playerGameSession.PlayerScore is { TotalMaxEvents: > 0 } hits
            ? (float)hits.TotalGoodEvents / hits.TotalMaxEvents : 0;

    public virtual void Populate(PlayerSetting player, int dailyBest, MusicDefinition music, int earnedProgression,
        int previousProgression)
    {
        var percentage = GetPercentage(player);
        PercentBar.Fill = 0;
        PercentageNumber.AnimateValue(0, percentage * 100, false, "{0:0.0}%");
        // Plain assignment drops the handlers of an earlier Populate, so a card that is filled
        // again does not run them twice.
        PercentageNumber.OnComplete = () => Rating.Text = GetRating(percentage);
        DifficultyText.Text = Strings.Of(player.playerGameSession.Difficulty)
            .ToUpper(System.Globalization.CultureInfo.CurrentCulture);
        ScoreNumber.AnimateValue(0, player.playerGameSession.Score, true, "{0}");
    }

    public IEnumerable<Wait> AnimatePercent(float percent, float duration)
    {
        PercentBar.Fill = 0;
        yield return Wait.NextFrame;
        yield return Wait.Until(() => PercentageNumber.IsInPlay);
        // The time is added after the test, so the last pass is the one that carries elapsed past
        // duration, and the count does not stop short of percent.
        for (var elapsed = 0f; elapsed <= duration;)
        {
            elapsed += FrameClock.Delta;
            PercentageNumber.CounterValue = PercentBar.Fill = Scalar.Lerp(0, percent, elapsed / duration);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) { }

    /// <summary>
    /// A displayed 45 gives an X scale of 0.45; the other axes keep theirs.
    /// </summary>
    protected override void OnFrame() =>
        PercentBar.Node.LocalScale = PercentBar.Node.LocalScale with { X = PercentageNumber.CurrentDisplayedValue / 100 };
}

/// <summary>A result card that also names the song, and celebrates a new best of the day.</summary>
public sealed class UISingleplayerResult : UIPlayerResult
{
    public Label PersonalBestNumber = null!, LongestStreakNumber = null!, textSong = null!, textArtist = null!;
    public string TriggerOnBeatDailyBest = "Daily";

    public override void Populate(PlayerSetting player, int dailyBest, MusicDefinition music, int earnedProgression,
        int previousProgression)
    {
        base.Populate(player, dailyBest, music, earnedProgression, previousProgression);
        var run = player.playerGameSession;
        (textSong.Text, textArtist.Text) = (music.SongName, " | " + music.ArtistName);
        PersonalBestNumber.SetNumber(dailyBest);
        LongestStreakNumber.SetNumber(run.PlayerScore.HighestStreak);
        // Added after the base call, whose assignment would otherwise discard it. The old best
        // stays on display until the count ends.
        PercentageNumber.OnComplete += () =>
        {
            // Equalling the best is not beating it: 900 against 900 leaves the number and the
            // effect alone.
            if (run.Score <= dailyBest)
                return;
            PersonalBestNumber.SetNumber(run.Score);
            if (Effects.IsAlive())
                Effects.SetTrigger(TriggerOnBeatDailyBest);
        };
    }
}
