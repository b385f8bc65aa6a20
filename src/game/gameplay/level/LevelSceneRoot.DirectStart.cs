/*
 * Builds the session for a level scene opened on its own, from the options set on the root, and
 * returns a factory for the first state.
 */
namespace Velquarin.Quovia;

public sealed partial class LevelSceneRoot
{
    // What is ridden when the scene is opened on its own.
    public LevelDefinition? LevelInEditor;
    public Difficulty DifficultyInEditor = Difficulty.Medium;
    public bool StartAtCustomTime, FirstBoot, SkipTierLoops;
    public double CustomTime;

    public override Func<ApplicationState>? NewStartState
    {
        get
        {
            var session = new GameSession();
            // LevelInEditor must be set. The copy takes this scene's definition, so the level set
            // on the root keeps its own.
            var level = LevelInEditor!.Copy();
            level.sceneDefinition = levelSceneDefinition!;

            session.isInEditMode = true;
            session.devStartAtCustomTime = StartAtCustomTime;
            session.isInFirstBoot = FirstBoot;
            if (StartAtCustomTime)
                session.devStartSongAt = CustomTime;
            session.devSkipTierLoops = SkipTierLoops;
            session.levelDefinition = level;

            session.ClearPlayer();
            session.CreatePlayer().SetDifficulty(DifficultyInEditor);
            // Each read builds a new session, but a state is made only when the function is
            // called.
            return () => new StateBoot(FirstBoot ? new StateFirstBootJourneyPre(session) : new StateGame(session));
        }
    }
}
