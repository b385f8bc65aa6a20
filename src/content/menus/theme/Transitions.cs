using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>How screens and rows come and go. All of it runs on through a pause.</summary>
static class Transitions
{
    public const float InSeconds = 0.25f;
    public const float OutSeconds = 0.2f;

    public static AnimationMachine Machine(AnimationGraph graph) => new() { Graph = graph, UnscaledTime = true };

    /// <summary>A clip that plays each time its node is switched on.</summary>
    public static AnimationMachine Playing(MotionClip clip) => Machine(Graph().State("Playing", clip));

    /// <summary>For a screen, which also plays its entrance when it is merely switched on.</summary>
    public static AnimationGraph ForScreen(float inSeconds = InSeconds, Func<MotionClip, MotionClip>? embellish = null) =>
        Sliding("", reach: 40, restsShown: false, inSeconds, embellish ?? (clip => clip));

    /// <summary>For a row, which moves its child "Body" so that its list's layout and fade stay free.</summary>
    public static AnimationGraph ForRow() => Sliding("Body", reach: 70, restsShown: true, InSeconds, clip => clip);

    public static MotionClip Rise(string path, float seconds = InSeconds) =>
        Clip(seconds).Fade(path, From(0f).To(1, Ease.Out)).Slide(path, From(new Vector2(0, -24)).To(Vector2.Zero, Ease.Out));

    public static MotionClip Appear(string path, float seconds = 0.12f) => Clip(seconds).Fade(path, From(0f).To(1));

    public static MotionClip Pulse(string path) => Loop(1.1f).Fade(path, Sway(0.6f, 1));

    static AnimationGraph Sliding(string path, float reach, bool restsShown, float inSeconds,
        Func<MotionClip, MotionClip> embellish)
    {
        return Graph()
            .State("Rest", restsShown ? In(-1).LastPose() : In(-1))
            .State("InLeft", In(-1)).State("InRight", In(1)).State("OutLeft", Out(-1)).State("OutRight", Out(1))
            .On("In", "InLeft", when: Is("Left")).On("In", "InRight")
            .On("Out", "OutLeft", when: Is("Left"), blend: OutSeconds / 2).On("Out", "OutRight", blend: OutSeconds / 2)
            .Trigger("InInstantly", In(1).LastPose())
            .Trigger("OutInstantly", Out(1).LastPose());

        MotionClip In(float side) => embellish(Clip(inSeconds)
            .Fade(path, From(0f).To(1, at: InSeconds / inSeconds, Ease.Out))
            .Slide(path, From(new Vector2(side * reach, 0)).To(Vector2.Zero, at: InSeconds / inSeconds, Ease.Out)));

        MotionClip Out(float side) => Clip(OutSeconds)
            .Fade(path, From(1f).To(0))
            .Slide(path, From(Vector2.Zero).To(new Vector2(side * reach, 0), Ease.In));
    }
}
