namespace Quovia.Dev;

/// <summary>
/// Works the headless keyboard from a script. As with a real key, a stroke is seen by the first frame after it.
/// </summary>
sealed class KeyPlayer : StageSystem
{
    readonly HashSet<Key> held = [];
    IReadOnlyList<KeyStroke> strokes = [];
    Ride? ride;
    int next;

    static HeadlessInput Keyboard => (HeadlessInput)Machine.Current.Input;

    public void Play(KeyScript? script, Ride during) => (strokes, ride, next) = (script?.Strokes ?? [], during, 0);

    protected override void OnPhase(FramePhase phase)
    {
        if (phase != FramePhase.Input)
            return;

        if (ride is not { IsPlaying: true })
        {
            LetGo();
            return;
        }

        // The song clock has yet to take this frame's step.
        for (double now = ride.SongTime + FrameClock.Delta; next < strokes.Count && strokes[next].Seconds <= now; next++)
        {
            var (_, key, isDown) = strokes[next];
            Keyboard.Send(DeviceEvent.Of(key, isDown));
            _ = isDown ? held.Add(key) : held.Remove(key);
        }
    }

    void LetGo()
    {
        foreach (var key in held)
            Keyboard.Release(key);
        held.Clear();
    }
}
