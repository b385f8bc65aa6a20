namespace Quovia.Engine.Input;

/// <summary>The machine's keyboard, mouse and game pads.</summary>
public interface IInputSource
{
    /// <summary>Takes the oldest event that has not been read yet.</summary>
    bool TryRead(out DeviceEvent deviceEvent);

    /// <summary>Runs a pad's two motors at strengths from 0 to 1, in place of whatever they were doing.</summary>
    void Rumble(int padId, float left, float right, float seconds);
}
