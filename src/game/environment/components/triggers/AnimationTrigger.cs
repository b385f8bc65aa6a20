namespace Velquarin.Quovia;

/// <summary>Sets off an animation as the ship passes.</summary>
public sealed class AnimationTrigger : StartListener, ITriggerListener
{
    public AnimationMachine? animator;
    public string startTrigger = "", enterTrigger = "";

    public override void OnStartGame(GameSession gameSession) => animator?.ResetTrigger(startTrigger);

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.IsPlayer)
            animator?.SetTrigger(enterTrigger);
    }
}
