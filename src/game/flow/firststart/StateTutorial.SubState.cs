namespace Velquarin.Quovia;

public sealed partial class StateTutorial
{
    /// <summary>The page that the state shows.</summary>
    public enum SubState { None = 0, Pickups1 = 10, Strums1 = 20, Turns1 = 30 }
}
