namespace Velquarin.Quovia;

public sealed partial class LevelSceneRoot
{
    // What is ridden when the scene is opened on its own.
    public LevelDefinition? LevelInEditor;
    public Difficulty DifficultyInEditor = Difficulty.Medium;
    public bool StartAtCustomTime, FirstBoot, SkipTierLoops;
    public double CustomTime;

    public override Func<ApplicationState>? NewStartState => LevelInEditor is not { } level || !level.IsAlive() ? null : () => StartDirectly(level);

    StateBoot StartDirectly(LevelDefinition level)
    {
        var session = new GameSession
        {
            levelDefinition = level.Copy(),
            isInEditMode = true,
            isInFirstBoot = FirstBoot,
            devStartAtCustomTime = StartAtCustomTime,
            devStartSongAt = StartAtCustomTime ? CustomTime : 0,
            devSkipTierLoops = SkipTierLoops,
        };
        session.levelDefinition.sceneDefinition = levelSceneDefinition.IsAlive() ? levelSceneDefinition : level.sceneDefinition;
        session.levelDefinition.playerAssetReference = level.playerAssetReference;
        session.CreatePlayer().SetDifficulty(DifficultyInEditor);
        return new(FirstBoot ? new StateFirstBootJourneyPre(session) : new StateGame(session));
    }
}
