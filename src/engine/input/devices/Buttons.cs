namespace Quovia.Engine.Input;

public enum MouseButton { Left, Right, Middle }

/// <summary>A game pad's button, named by its place because every maker labels them differently.</summary>
public enum PadButton
{
    South, East, West, North,
    Start, LeftShoulder, RightShoulder, LeftStick, RightStick,
    DpadUp, DpadDown, DpadLeft, DpadRight,
}

/// <summary>A game pad's axis: sticks run from -1 to 1 with y up, triggers from 0 to 1.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }
