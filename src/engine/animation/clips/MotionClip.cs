namespace Quovia.Engine.Animation;

/// <summary>
/// An animation of the objects below a node, each named by its child path ("" is the node itself). Keys and cues are placed from
/// 0 to 1 of the clip's length. A property that a clip does not mention keeps the value it has.
/// </summary>
public sealed class MotionClip(float seconds) : Asset
{
    (float Start, float End) range = (0, 1);

    public float Length => seconds;
    public bool IsLooping { get; private set; }

    internal List<Track> Tracks { get; private init; } = [];
    internal List<(float At, Action<SceneNode> Run)> Cues { get; } = [];

    public MotionClip Looping()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>
    /// Drives any property: <c>.Set("Glow", (Light light, float value) => light.Intensity = value, From(0f).To(2))</c>.
    /// Clips blend into each other on the properties for which they pass the same setter.
    /// </summary>
    public MotionClip Set<TTarget, T>(string path, Action<TTarget, T> set, Keys<T> keys)
        where TTarget : class
        where T : struct
    {
        Tracks.Add(new Track<TTarget, T>(path, set, keys));
        return this;
    }

    public MotionClip Move(string path, Keys<Vector3> position) =>
        Set(path, (SceneNode node, Vector3 value) => node.LocalPosition = value, position);

    /// <summary>Turns through Euler angles in degrees, so a key may lie several full turns from the last.</summary>
    public MotionClip Turn(string path, Keys<Vector3> angles) =>
        Set(path, (SceneNode node, Vector3 value) => node.LocalRotation = Quaternion.FromAngles(value), angles);

    public MotionClip Roll(string path, Keys<float> degrees) => Turn(path, degrees.Convert(z => new Vector3(0, 0, z)));

    public MotionClip Scale(string path, Keys<Vector3> scale) =>
        Set(path, (SceneNode node, Vector3 value) => node.LocalScale = value, scale);

    public MotionClip Scale(string path, Keys<float> scale) => Scale(path, scale.Convert(factor => new Vector3(factor)));

    public MotionClip Show(string path, Keys<bool> active) =>
        Set(path, (SceneNode node, bool value) => node.IsActive = value, active);

    /// <summary>Calls on a component when playback passes a point.</summary>
    public MotionClip Cue<TTarget>(float at, string path, Action<TTarget> call) where TTarget : class
    {
        Cues.Add((at, Run));
        return this;

        void Run(SceneNode root)
        {
            if (Rig.Find<TTarget>(root, path) is { } target)
                call(target);
        }
    }

    /// <summary>The same tracks played backwards, without the cues.</summary>
    public MotionClip Reversed(float? length = null) => Excerpt(length ?? seconds, range.End, range.Start);

    public MotionClip FirstPose() => Excerpt(0, range.Start, range.Start);

    public MotionClip LastPose() => Excerpt(0, range.End, range.End);

    internal float KeyPosition(float normalizedTime)
    {
        float portion = IsLooping ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1);
        return range.Start + (range.End - range.Start) * portion;
    }

    MotionClip Excerpt(float length, float start, float end) => new(length) { Tracks = [.. Tracks], range = (start, end) };
}
