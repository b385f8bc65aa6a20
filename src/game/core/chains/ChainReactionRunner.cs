namespace Velquarin.ChainReactions;

/// <summary>Drives a chain that has no other owner, across scene changes, and goes away when the chain is done.</summary>
public sealed class ChainReactionRunner : SceneComponent
{
    readonly ChainReaction chain = new();

    public static ChainReaction Create() => DelayedAction.CreateGhost("ChainReaction").Add<ChainReactionRunner>().chain;

    protected override void OnFrame()
    {
        chain.Update();
        if (chain.Count == 0)
            Node.Destroy();
    }
}
