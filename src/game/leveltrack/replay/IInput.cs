namespace Velquarin.Replay;

/// <summary>A source of named buttons and axes: live, live and recorded, or played back.</summary>
public interface IInput
{
    InputRecordingData? data { get; set; }

    bool GetButton(string button);

    bool GetButtonDown(string button);

    bool GetButtonUp(string button);

    float GetAxis(string button);

    void Reset();
}
