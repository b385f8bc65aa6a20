using System.Net.NetworkInformation;

namespace Velquarin;

/// <summary>The web probe that decides whether the game is online, and an echo request for measuring a round trip.</summary>
public static class NetworkHelper
{
    public const bool SimulateOffline = false;
    public const int PingTimeoutMS = 2000;

    /// <summary>Reports whether the probe's page answered. The round trip is not measured and is given as 0.</summary>
    public static void PingGoogle(Action<bool, long> onComplete) =>
        Platform.Service.Probe(isOnline => onComplete(isOnline && !SimulateOffline, 0));

    /// <summary>
    /// Sends an echo request to a host and reports whether it answered, with the round trip in milliseconds. Run it as a
    /// frame routine: the report comes on the game's thread in the first frame after the answer.
    /// </summary>
    public static IEnumerable<Wait> Ping(string host, Action<bool, long> onComplete, CancellationToken cancellation = default)
    {
        using var ping = new Ping();
        var request = Send(ping, host, cancellation);
        yield return Wait.Until(() => request.IsCompleted);
        OnPingCompleted(request, onComplete);
    }

    static Task<PingReply> Send(Ping ping, string host, CancellationToken cancellation)
    {
        try
        {
            return ping.SendPingAsync(host, TimeSpan.FromMilliseconds(PingTimeoutMS), cancellationToken: cancellation);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or PingException)
        {
            return Task.FromException<PingReply>(error);
        }
    }

    static void OnPingCompleted(Task<PingReply> request, Action<bool, long> onComplete)
    {
        if (request.IsCanceled)
        {
            Log.Info("<color=red>Ping Cancelled</color>\n");
            onComplete(false, 0);
        }
        else if (request.Exception?.GetBaseException() is { } error)
        {
            Log.Warning($"{error}\n");
            onComplete(false, 0);
        }
        else
        {
            // A reply that reports a timeout or an unreachable host is no answer from it.
            onComplete(request.Result.Status == IPStatus.Success, request.Result.RoundtripTime);
        }
    }
}
