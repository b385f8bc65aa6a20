namespace Velquarin.Replay;

/// <summary>Answers from a recording. It is in step only at the frame numbers at which that was made.</summary>
public sealed class InputPlayer : IInput
{
    InputRecordingData _data = new();

    public Func<int> GetFrame { get; set; } = () => FrameClock.FrameCount;

    /// <summary>A source is never without a recording: handed none, it takes a new empty one.</summary>
    public InputRecordingData? data
    {
        get => _data;
        set => _data = value ?? new();
    }

    public bool GetButton(string button) => InputRecordingData.GetValue(button, _data.recordingButton, GetFrame());

    public bool GetButtonDown(string button) => InputRecordingData.GetValue(button, _data.recordingButtonDown, GetFrame());

    public bool GetButtonUp(string button) => InputRecordingData.GetValue(button, _data.recordingButtonUp, GetFrame());

    public float GetAxis(string button) => InputRecordingData.GetValue(button, _data.recordingAxis, GetFrame());

    public void Reset()
    {
    }
}
