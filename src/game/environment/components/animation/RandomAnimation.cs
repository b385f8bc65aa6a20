namespace Velquarin.Quovia;

/// <summary>Lets a graph choose among several animations, through its integer "RandomAnimation".</summary>
public sealed class RandomAnimation : AnimationBehaviour
{
    public int amountOfAnimations = 3;

    public override void OnEntered(AnimationMachine machine) =>
        machine.SetInteger(nameof(RandomAnimation), Dice.Shared.Range(0, amountOfAnimations));
}
