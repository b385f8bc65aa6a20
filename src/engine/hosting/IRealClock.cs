namespace Quovia.Engine;

/// <summary>Time as it passes outside the game, in seconds from any fixed moment.</summary>
public interface IRealClock
{
    double Seconds { get; }
}
