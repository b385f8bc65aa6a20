namespace Velquarin.Quovia;

/// <summary>Switches nodes as the ship passes, and can put them in a known state when a run starts.</summary>
public sealed class SetActiveTrigger : StartListener, ITriggerListener
{
    public enum StartAction { Nothing, Activate, Inactivate }

    public SceneNode?[] Objects = [];
    public bool OnEnterSetActiveValue = true;
    public StartAction ActiveStateOnStart;

    public override void OnStartGame(GameSession gameSession)
    {
        if (Node.IsActive && ActiveStateOnStart != StartAction.Nothing)
            Switch(ActiveStateOnStart == StartAction.Activate);
    }

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.IsPlayer)
            Switch(OnEnterSetActiveValue);
    }

    void Switch(bool active)
    {
        foreach (var node in Objects)
        {
            if (node.IsAlive())
                node.IsActive = active;
        }
    }
}
