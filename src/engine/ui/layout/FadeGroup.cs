namespace Quovia.Engine.UI;

/// <summary>Fades everything on and below its node as one, and can take it out of the player's reach.</summary>
public sealed class FadeGroup : SceneComponent
{
    public float Alpha = 1;
    public bool Interactable = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksPointer = true;

    /// <summary>Whether no group on or above the node forbids interaction.</summary>
    public static bool AllowsInteraction(SceneNode? node) =>
        node is null || (node.Get<FadeGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));
}
