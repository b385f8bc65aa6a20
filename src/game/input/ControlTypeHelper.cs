namespace Velquarin.Quovia;

/// <summary>
/// Names the controller family in use. Keyboard and pads all reach the game as two hand controllers, so it never changes.
/// </summary>
public static class ControlTypeHelper
{
    const ControlType HandControllers = ControlType.OculusQuest2;

    public static ControlType GetLastUsedControlType() => HandControllers;

    public static ControlType GetLastUsedControlTypeAll() => HandControllers;

    public static ControlType GetControlType(Guid hardwareGuid, bool useFallback) => HandControllers;

    public static Guid GetFirstHardwareIdFromControlType(ControlType controlType) => Guid.Empty;

    /// <summary>Whether the two sets share a family.</summary>
    public static bool Contains(this ControlType controlType, ControlType otherControlType) =>
        (controlType & otherControlType) != 0;

    public static bool HasAllFlags(this ControlType controlType, ControlType otherControlType) =>
        (controlType & otherControlType) == otherControlType;
}
