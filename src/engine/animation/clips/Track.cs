namespace Quovia.Engine.Animation;

/// <summary>One property of one object below an animated node, with the keys that drive it.</summary>
abstract class Track(string path, Delegate setter)
{
    public string Path => path;

    /// <summary>Tracks with equal identities drive the same property, so one can take over smoothly from another.</summary>
    public (string, Delegate) Identity => (path, setter);

    /// <summary>Finds the property below a node; null when its object is not there.</summary>
    public abstract Channel? Open(SceneNode root);

    public abstract void Write(Channel channel, float at, float weight);
}

sealed class Track<TTarget, T>(string path, Action<TTarget, T> set, Keys<T> keys) : Track(path, set)
    where TTarget : class
    where T : struct
{
    public override Channel? Open(SceneNode root) =>
        Rig.Find<TTarget>(root, Path) is { } target ? new Channel<TTarget, T>(target, set) : null;

    public override void Write(Channel channel, float at, float weight) =>
        ((Channel<TTarget, T>)channel).Write(keys.Evaluate(at), weight);
}
