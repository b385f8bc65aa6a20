/*
 * Resets one of an animator's triggers when a game starts and sets another when the player's
 * volume enters; an empty trigger name or an animator that is not alive turns that step off.
 */
namespace Velquarin.Quovia;

/// <summary>Sets off an animation as the ship passes.</summary>
public sealed class AnimationTrigger : UpdateListener, ITriggerListener
{
    public AnimationMachine? animator;
    public string startTrigger = "", enterTrigger = "";

    public override void OnStartGame(GameSession gameSession)
    {
        if (animator.IsAlive() && startTrigger.Length > 0)
            animator.ResetTrigger(startTrigger);
    }

    public override void UpdateGame(double currentTime, float secondsPerBeat) { }

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.IsPlayer && animator.IsAlive() && enterTrigger.Length > 0)
            animator.SetTrigger(enterTrigger);
    }
}
