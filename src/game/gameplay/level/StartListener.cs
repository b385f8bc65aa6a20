namespace Velquarin.Quovia;

/// <summary>A part of a level that is told when a run starts.</summary>
public class StartListener : SceneComponent
{
    public virtual void OnStartGame(GameSession gameSession) { }
}
