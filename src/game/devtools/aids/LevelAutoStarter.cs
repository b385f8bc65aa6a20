namespace Velquarin.Quovia;

/// <summary>Beside the application runner, sends the game straight into a level as soon as it has loaded.</summary>
public sealed class LevelAutoStarter : SceneComponent
{
    public LevelDefinition? levelDefinition;
    public LevelSceneDefinition? levelSceneDefinition;
    public Difficulty difficulty;

    ApplicationRunner? applicationRunner;

    // The runner asks for its start state on its own first frame.
    public override int FrameOrder => -1;

    public ApplicationState NewStartState()
    {
        var level = levelDefinition!.Copy();
        (level.levelId, level.songPackage) = (levelDefinition.levelId, levelDefinition.songPackage);
        (level.playerAssetReference, level.sceneDefinition) = (levelDefinition.playerAssetReference, levelSceneDefinition!);
        var session = new GameSession { levelDefinition = level, isInFirstBoot = false };
        session.ClearPlayer();
        session.CreatePlayer().SetDifficulty(difficulty);
        return new StateBoot(new StateGame(session));
    }

    protected override void OnFirstFrame()
    {
        applicationRunner = Get<ApplicationRunner>();
        if (levelDefinition.IsAlive() && levelSceneDefinition.IsAlive() && applicationRunner.IsAlive())
            applicationRunner.NewStartState = NewStartState;
    }
}
