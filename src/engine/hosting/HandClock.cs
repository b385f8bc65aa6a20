namespace Quovia.Engine;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class HandClock : IRealClock
{
    public double Seconds { get; private set; }

    public void Advance(double seconds) => Seconds += seconds;
}
