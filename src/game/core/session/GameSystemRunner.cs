namespace GameSystems;

/// <summary>Gives the game system its turn in every frame.</summary>
public sealed class GameSystemRunner : SceneComponent
{
    public GameSystem? gameSystem;

    protected override void OnFrame() => gameSystem?.Update();
}
