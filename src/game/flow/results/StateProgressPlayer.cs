/*
 * Works out the run's scores in Begin, raises the level's progress and the records, and passes
 * GoToCutsceneOrResultScreen to StateSave as the step after saving. The outcome crosses that save
 * in scoreThisRound, showCutscene and cutsceneId, so ProgressPlayer has to run first. The results
 * state is built whether or not there is a film; a film receives it as the state to go on to.
 */
namespace Velquarin.Quovia;

/// <summary>
/// Books a finished run into the player's record and saves it, then goes on to a newly earned film or to the results.
/// </summary>
public sealed class StateProgressPlayer(GameSession session, StateGame stateGame, LevelSceneRoot levelSceneRoot)
    : StateMenuModuleBase(session)
{
    LevelScores? scoreThisRound;
    bool showCutscene;
    int cutsceneId;

    LevelDefinition Level => gameSession.levelDefinition!;
    int worldId => Level.sceneDefinition.worldIndex;

    public override void Begin()
    {
        base.Begin();
        Fades.In();
        showCutscene = ProgressPlayer(
            gameSession.player!, Level.songPackage == SongPackage.Campaign, stateGame.EntityDatabase.Score);
        if (Record.isDirty)
            ChangeState(new StateSave(Record, GoToCutsceneOrResultScreen));
        else
            GoToCutsceneOrResultScreen();
    }

    /// <summary>Returns whether the run earned a film.</summary>
    bool ProgressPlayer(PlayerSetting player, bool isCampaign, ScoreDefinition scoreDefinition)
    {
        var run = player.playerGameSession;
        var best = Record.GetLevelScore(Level.levelId, run.Difficulty);
        scoreThisRound ??= run.PlayerScore.CreateLevelScores(
            Level.Modes.StrumPattern.GetStrums(run.Difficulty),
            scoreDefinition,
            Level.MusicDefinition.SecondsPerBeat,
            Level.Modes.EndTime,
            menuBadges.badgeLimits);

        bool earnedFilm = RaiseProgress(scoreThisRound.progressPoint, isCampaign);
        // Combined with the old value, so a run without a record does not wipe out a flag that is
        // already set.
        Record.didBeatARecord |= best.ApplyHighscores(scoreThisRound);
        Record.AccumulateScore(scoreThisRound.score);
        Record.isDirty = true;
        return earnedFilm;
    }

    bool RaiseProgress(int points, bool isCampaign)
    {
        var (progression, worlds) = (progressionModule.currentProgression, Record.worldProgression);
        // Progress only goes up: with 3 points stored, a run worth 3 or less stops here, and one
        // worth 4 is written.
        if (points <= progression.GetLevelProgress(worldId, Level.levelId, worlds))
            return false;

        // Levels outside the campaign store their progress but cannot earn a film.
        if (!isCampaign)
        {
            progression.SetLevelProgress(points, worldId, Level.levelId, worlds);
            return false;
        }

        if (!progression.SetProgressGetTriggerCutscene(worldId, Level.levelId, points, worlds))
            return false;

        cutsceneId = progression.GetLastAvailableCutsceneIndex(worldId, worlds);
        return true;
    }

    void GoToCutsceneOrResultScreen()
    {
        // cutsceneId stays 0 unless a film was earned, so showCutscene is tested first; otherwise
        // a last film numbered 0 would count as completing the game.
        bool didCompleteFullGame = showCutscene && cutsceneId == progressionModule.lastCutsceneId;
        var results = new StateGameResult(gameSession, levelSceneRoot, stateGame, scoreThisRound!, didCompleteFullGame);
        ChangeState(
            showCutscene ? new StateCutscene(gameSession, worldId, cutsceneId, () => results, showCredits: false) : results);
    }
}
