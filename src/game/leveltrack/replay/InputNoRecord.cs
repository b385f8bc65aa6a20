namespace Velquarin.Replay;

/// <summary>The live input. A name is an enabled action's, such as "Gameplay/Boost"; any other reads as untouched.</summary>
public sealed class InputNoRecord : IInput
{
    public InputRecordingData? data { get; set; }

    public bool GetButton(string button) => Find(button) is { IsPressed: true };

    public bool GetButtonDown(string button) => Find(button) is { triggered: true };

    public bool GetButtonUp(string button) => Find(button) is { WasReleased: true };

    public float GetAxis(string button) => Find(button)?.ReadFloat() ?? 0;

    public void Reset()
    {
    }

    static ControlAction? Find(string name) => InputHub.Current.FindAction(name);
}
