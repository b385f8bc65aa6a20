namespace Velquarin.Quovia;

/// <summary>The families of controllers. Icon maps and pickup looks may serve several at once.</summary>
[Flags]
public enum ControlType
{
    None = 0,
    Playstation = 1,
    XBOX = 2,
    SwitchJoyConLeft = 4,
    SwitchJoyConRight = 8,
    SwitchJoyConDual = 16,
    SwitchHandheldConsole = 32,
    SwitchPro = 64,
    Keyboard = 128,
    Unknown = 256,
    Stadia = 512,
    OculusQuest2 = 1024,
}
