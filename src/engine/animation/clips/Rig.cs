namespace Quovia.Engine.Animation;

/// <summary>Binds clips to the objects below one node. Paths are looked up once, so posing costs only the setters.</summary>
sealed class Rig(SceneNode root)
{
    readonly Dictionary<(string, Delegate), Channel?> channels = [];
    readonly Dictionary<MotionClip, Channel?[]> bound = [];

    /// <summary>The node at a path of child names ("" is the root itself), or its component of the wanted type.</summary>
    public static T? Find<T>(SceneNode root, string path) where T : class
    {
        var node = path.Length == 0 ? root : root.Find(path);
        var found = node as T ?? node?.Get<T>();
        if (found is null)
            Log.Warning($"An animation of '{root.Name}' finds no {typeof(T).Name} at '{path}'.");
        return found;
    }

    /// <summary>Binds a clip ahead of its first use, which then allocates nothing.</summary>
    public Channel?[] Bind(MotionClip clip)
    {
        if (bound.TryGetValue(clip, out var known))
            return known;
        var opened = new Channel?[clip.Tracks.Count];
        for (int i = 0; i < opened.Length; i++)
        {
            var track = clip.Tracks[i];
            if (!channels.TryGetValue(track.Identity, out opened[i]))
                opened[i] = channels[track.Identity] = track.Open(root);
        }
        return bound[clip] = opened;
    }

    public void BeginBlend(MotionClip clip)
    {
        foreach (var channel in Bind(clip))
            channel?.BeginBlend();
    }

    public void Pose(MotionClip clip, float normalizedTime, float weight = 1)
    {
        float at = clip.KeyPosition(normalizedTime);
        var targets = Bind(clip);
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { } channel)
                clip.Tracks[i].Write(channel, at, weight);
        }
    }

    /// <summary>Runs the cues from just after one normalized time up to and including another.</summary>
    public void RunCues(MotionClip clip, float after, float until)
    {
        for (int i = 0; i < clip.Cues.Count; i++)
        {
            var (at, run) = clip.Cues[i];
            float due = clip.IsLooping ? at + MathF.Max(0, MathF.Floor(until - at)) : at;
            if (after < due && due <= until)
                run(root);
        }
    }
}
