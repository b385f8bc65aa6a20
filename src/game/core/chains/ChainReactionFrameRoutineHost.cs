namespace Velquarin.ChainReactions;

/// <summary>Gives a frame routine an owner that outlives scene changes, for just as long as the routine runs.</summary>
public sealed class ChainReactionFrameRoutineHost : SceneComponent
{
    public bool isCompleted { get; private set; }

    public static ChainReactionFrameRoutineHost Run(IEnumerable<Wait> routine)
    {
        var node = new SceneNode();
        node.KeepAcrossScenes();
        var host = node.Add<ChainReactionFrameRoutineHost>();
        host.StartRoutine(host.RunToEnd(routine));
        return host;
    }

    IEnumerable<Wait> RunToEnd(IEnumerable<Wait> routine)
    {
        yield return Wait.For(routine);
        isCompleted = true;
        Node.Destroy();
    }
}
