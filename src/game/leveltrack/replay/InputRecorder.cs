namespace Velquarin.Replay;

/// <summary>Passes the live input through, and records every answer under its frame's number.</summary>
public sealed class InputRecorder : IInput
{
    readonly InputNoRecord live = new();
    InputRecordingData _data = new();

    public Func<int> GetFrame { get; set; } = () => FrameClock.FrameCount;

    /// <summary>A source is never without a recording: handed none, it takes a new empty one.</summary>
    public InputRecordingData? data
    {
        get => _data;
        set => _data = value ?? new();
    }

    public bool GetButton(string button) => Record(live.GetButton(button), button, _data.recordingButton);

    public bool GetButtonDown(string button) => Record(live.GetButtonDown(button), button, _data.recordingButtonDown);

    public bool GetButtonUp(string button) => Record(live.GetButtonUp(button), button, _data.recordingButtonUp);

    public float GetAxis(string button) => Record(live.GetAxis(button), button, _data.recordingAxis);

    public void Reset() => _data.Reset();

    /// <summary>Recordings have no store of their own: keep the text of <see cref="InputRecordingData.Save"/>.</summary>
    public void SaveRecording(string savename)
    {
    }

    T Record<T>(T value, string name, Dictionary<string, List<T>> set) where T : struct
    {
        InputRecordingData.SetValue(value, name, set, GetFrame());
        return value;
    }
}
