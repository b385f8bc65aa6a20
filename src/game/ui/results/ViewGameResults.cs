/*
 * Feeds a run's values to a timeline and plays it once for each set of results. FirstShow clears
 * the two flags, and the first Populate after it plays the timeline from the start; later ones
 * jump to its end. Callers poll GetIsInFirstTransitionIn to learn whether the entry is still
 * going, and FinalizeFirstTransitionIn cuts it short. Leaving the page pauses the timeline.
 */
namespace Velquarin.Quovia;

/// <summary>The first page of the results. It writes the run's values where its timeline reads them, and plays that.</summary>
public sealed partial class ViewGameResults : AnimatedView
{
    Sequencer cutscene = null!;
    DataFloat endPercent = null!, targetPercent = null!, glowPercent = null!, completed = null!, failed = null!;
    DataFloat score = null!, glowScore = null!, highScore = null!;
    DataFloat? previousBestScore;
    Label CompletionFeedback = null!, CompletionFeedbackGlow = null!, FailedFeedback = null!, FailedFeedbackGlow = null!;
    Label ScoreTextBest = null!;
    bool hasPlayedCutscene, hasFinalizedFirstTransitionIn;

    public UIElement BadgeHolder { get; private set; } = null!;

    /// <summary>
    /// Needed before a reused page shows new results; with the flags still set, Populate would skip
    /// the cutscene.
    /// </summary>
    public void FirstShow() => hasPlayedCutscene = hasFinalizedFirstTransitionIn = false;

    /// <param name="levelScore">This run.</param>
    /// <param name="oldScore">The best record, which includes this run already.</param>
    public void Populate(LevelScores levelScore, LevelScores oldScore)
    {
        // The values are written before the timeline moves, as both skipping and playing read
        // them.
        WriteValues(levelScore, oldScore);
        Node.IsActive = true;
        if (hasPlayedCutscene)
        {
            cutscene.SkipToEnd();
            return;
        }

        CompletionFeedback.Text = CompletionFeedbackGlow.Text = Strings.Get("result.completed");
        FailedFeedback.Text = FailedFeedbackGlow.Text = Strings.Get("result.failed");
        // Set as soon as play begins, so a second Populate during the cutscene jumps to its end
        // and does not restart it.
        hasPlayedCutscene = true;
        cutscene.Loops = false;
        cutscene.Pause();
        // Rewinds, because an earlier run may have left the timeline paused midway or at its end.
        cutscene.SetRunningTime(0);
        cutscene.Play();
    }

    /// <summary>
    /// Asking also changes state: the first call that finds neither the transition nor the cutscene
    /// playing sets the flag, and the answer then stays false until FirstShow. A call made before
    /// either has started therefore ends the first entry at once.
    /// </summary>
    public bool GetIsInFirstTransitionIn()
    {
        hasFinalizedFirstTransitionIn |= !transition.GetIsPlayingNonLoopedAnimation() && !cutscene.IsPlaying;
        return !hasFinalizedFirstTransitionIn;
    }

    public void FinalizeFirstTransitionIn(bool left)
    {
        hasFinalizedFirstTransitionIn = true;
        cutscene.SkipToEnd();
        TransitionInDirectly(left);
    }

    public override void TransitionOut(bool left)
    {
        base.TransitionOut(left);
        cutscene.Pause();
    }

    public override void TransitionOutDirectly()
    {
        cutscene.Pause();
        base.TransitionOutDirectly();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        BadgeHolder = GetElement<UIElement>("*/Badge");
        cutscene = GetElement<Sequencer>("*/Cutscene");
        endPercent = GetElement<DataFloat>("*/EndPercent");
        targetPercent = GetElement<DataFloat>("*/TargetPercent");
        glowPercent = GetElement<DataFloat>("*/GlowPercent");
        completed = GetElement<DataFloat>("*/Completed");
        failed = GetElement<DataFloat>("*/Failed");
        score = GetElement<DataFloat>("*/ScoreData");
        previousBestScore = GetOptionalElement<DataFloat>("*/PreviousBestScoreData");
        glowScore = GetElement<DataFloat>("*/GlowScore");
        highScore = GetElement<DataFloat>("*/HighScore");
        CompletionFeedback = GetElement<Label>("*/Percentagegroup/*/CompletionFeedback");
        CompletionFeedbackGlow = GetElement<Label>("*/Percentagegroup/*/CompletionFeedbackGlow");
        FailedFeedback = GetElement<Label>("*/Percentagegroup/*/FailedFeedback");
        FailedFeedbackGlow = GetElement<Label>("*/Percentagegroup/*/FailedFeedbackGlow");
        ScoreTextBest = GetElement<Label>("*/Best/ScoreTextBest");
        // These nodes are looked up but not kept, as no value is written to them here.
        foreach (var path in (string[])["*/Percentagegroup/*/PercentageSize", "*/ScoreGroup/ScoreSize", "*/Rating",
            "*/PercentageMeterBar"])
            FindTransform(path);
    }

    void WriteValues(LevelScores run, LevelScores best)
    {
        score.value = run.score;
        targetPercent.value = ProgressionModule.RequiredPercent;
        endPercent.value = ToVisualPercent(run.percent);
        // The glow falls as the percent rises: 1 up to a half, 0.5 at 0.75 and 0 at a full run.
        glowPercent.value = Scalar.Clamp01(1 - (run.percent - 0.5f) * 2);
        // Measures how far the run fell short of the best: half of it or less gives 1, three
        // quarters 0.5, an equal score 0. The cast prevents whole-number division, and a best of 0
        // is not divided by.
        glowScore.value = best.score > 0 ? Scalar.Clamp01((1 - (float)run.score / best.score) * 2) : 0;
        // The best already includes this run, so a new record shows as equality. Tying an older
        // best gives 1 as well.
        highScore.value = run.score < best.score ? 0 : 1;
        if (previousBestScore.IsAlive())
            previousBestScore.value = best.score;
        ScoreTextBest.SetNumber(best.score);

        // The verdict follows what the run earned: a percent that is rounded up to the target earns nothing.
        completed.value = run.progressPoint > 0 ? 1 : 0;
        // Exactly one of the two is 1, so the timeline has one verdict to show.
        failed.value = 1 - completed.value;
    }
}
