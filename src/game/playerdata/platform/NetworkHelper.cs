namespace Velquarin;

/// <summary>The web probe that decides whether the game is online.</summary>
public static class NetworkHelper
{
    public const bool SimulateOffline = false;
    public const int PingTimeoutMS = 2000;

    /// <summary>Reports whether the probe's page answered. The round trip is not measured and is given as 0.</summary>
    public static void PingGoogle(Action<bool, long> onComplete) =>
        Platform.Service.Probe(isOnline => onComplete(isOnline && !SimulateOffline, 0));
}
