namespace Velquarin.Quovia;

/// <summary>Calls back once, when its machine has left the state that it was in.</summary>
public sealed class OnAnimatorChangedState : SceneComponent
{
    AnimationMachine? animator;
    Action? onChangeState;
    int stateHash;

    public void Bind(AnimationMachine machine, Action callback) =>
        (animator, stateHash, onChangeState) = (machine, machine.Current.NameId, callback);

    protected override void OnFrame()
    {
        if (animator.IsAlive() && animator.Current.NameId == stateHash)
            return;
        Destroy();
        if (animator.IsAlive())
            onChangeState?.Invoke();
    }
}
