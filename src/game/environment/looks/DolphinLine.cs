/*
 * Moves a line of light between two states, told apart by isHidden. Show places the line far back,
 * and OnLateFrame then eases it towards its swaying place. Hide pins it to a point in the world,
 * and after a second FallBehind switches its drawables off and parks it by its carrier. One
 * signal's strength picks the state and the other signal picks a new random offset; both are heard
 * only while the component is enabled.
 */
namespace Velquarin.Quovia;

/// <summary>A line of light that swims beside the ship while its note sounds, and falls behind when it stops.</summary>
public sealed class DolphinLine : PVSceneComponent
{
    const float hideZ = 60, EntryDistance = 200, WaitingDistance = 20, FallBehindSeconds = 1, Following = 0.1f;

    // The trail stays off for this many frames after the jump, which would leave a streak.
    const int FramesWithoutTrail = 2;

    public MidiNoteSignal SignalShowHide = null!;
    public MusicSyncSignal SignalChangePos = null!;
    public Color Color = Color.White;
    public Vector2 MoveRange = new(3, 3);
    public float SinScale = 1;

    Drawable? renderComponent;
    TrailDrawable? trail;
    Vector3 defaultPos, frozenPos;
    Vector2 randomOffset;
    float targetZ;
    double hideAtTime;
    int showFrame;

    public bool isHidden { get; private set; }

    SceneNode Carrier => Node.Parent.IsAlive() ? Node.Parent : Node;

    public void ChangeColor(Color color)
    {
        Color = color;
        if (trail.IsAlive())
            trail.Gradient = Gradient.Through(color.WithAlpha(1), color.WithAlpha(0));
    }

    public void Show()
    {
        // A factor of 1 leaves the pinned position in a single step. After a Hide, targetZ is
        // still 60 beyond the resting depth, so the line starts 200 behind that point and then
        // closes in on defaultPos.Z.
        LerpPosition(1);
        Node.Position -= Carrier.Forward * EntryDistance;
        Switch(renderComponent, true);
        Switch(trail, false);
        (isHidden, targetZ, showFrame) = (false, defaultPos.Z, FrameClock.FrameCount + FramesWithoutTrail);
    }

    /// <summary>
    /// Calling this again pins the line where it is now and starts the second anew.
    /// </summary>
    public void Hide() =>
        (isHidden, frozenPos, targetZ, hideAtTime) = (true, Node.Position, defaultPos.Z + hideZ, GameTime.Instance.time);

    public void RandomPosition() => randomOffset = MoveRange * new Vector2(Dice.Shared.Range(-1f, 1), Dice.Shared.Range(-1f, 1));

    /// <summary>
    /// Only Z is eased by k; X and Y are set outright, so a new random offset shows at once. k also
    /// scales the sway across: with a MoveRange of 3 it reaches 1.5 either way at 1, and 0.15 at
    /// the usual 0.1.
    /// </summary>
    public void LerpPosition(float k)
    {
        var sway = Vector3.Sin(defaultPos + new Vector3((float)FrameClock.Time));
        var across = defaultPos.XY + randomOffset + new Vector2(sway.Y, sway.Z) * MoveRange * (k / 2);
        Node.LocalPosition = new(across, Scalar.Lerp(Node.LocalPosition.Z, targetZ + sway.X * SinScale, k));
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        AssertNotNull(SignalShowHide, "Signal: Show Hide");
        AssertNotNull(SignalChangePos, "Signal: change position");
    }

    protected override void OnAwake()
    {
        (defaultPos, renderComponent, trail) = (Node.LocalPosition, Get<Drawable>(), Get<TrailDrawable>());
        ChangeColor(Color);
        // Comes after defaultPos is taken, because Hide reckons its target depth from it.
        Hide();
    }

    protected override void OnEnabled()
    {
        if (SignalShowHide.IsAlive())
            SignalShowHide.AddListener(OnShowHide, MusicSyncSignal.EventSignalChange);
        if (SignalChangePos.IsAlive())
            SignalChangePos.AddListener(OnChangePosition, MusicSyncSignal.EventSignalChange);
    }

    protected override void OnDisabled()
    {
        if (SignalShowHide.IsAlive())
            SignalShowHide.RemoveListener(OnShowHide, MusicSyncSignal.EventSignalChange);
        if (SignalChangePos.IsAlive())
            SignalChangePos.RemoveListener(OnChangePosition, MusicSyncSignal.EventSignalChange);
    }

    protected override void OnLateFrame()
    {
        if (isHidden)
        {
            FallBehind();
            return;
        }
        LerpPosition(Following);
        // Shown in frame 100, the line gets its trail back in frame 102. The trail is emptied
        // before it is switched on, so no points from before the jump are drawn.
        if (FrameClock.FrameCount == showFrame && trail.IsAlive())
        {
            trail.Clear();
            trail.Enabled = true;
        }
    }

    void FallBehind()
    {
        if (GameTime.Instance.time > hideAtTime + FallBehindSeconds)
        {
            frozenPos = Carrier.Position + Carrier.Forward * WaitingDistance;
            Switch(renderComponent, false);
            Switch(trail, false);
        }
        Node.Position = frozenPos;
    }

    static void Switch(SceneComponent? component, bool on)
    {
        if (component.IsAlive())
            component.Enabled = on;
    }

    void OnShowHide(SignalObject _)
    {
        // The event tells only that the signal changed, so the strength is read here: above zero
        // shows the line, zero or less hides it.
        if (SignalShowHide.SignalStrength > 0)
            Show();
        else
            Hide();
    }

    void OnChangePosition(SignalObject _) => RandomPosition();
}
