using System.Net.NetworkInformation;

namespace GameSystems;

/// <summary>A game system with no platform behind it: a made-up user, and an online state that follows the network.</summary>
public sealed class StandaloneGameSystem : GameSystem
{
    public bool fakeInternetConnection;
    public bool fakeInternetConnectionIsUp = true;

    public override event Action<bool>? OnNetworkStateChanged;

    // Without a platform there is nobody to send a message, so this is never raised.
#pragma warning disable CS0067
    public override event Action<string>? OnCustomizedPrompt;
#pragma warning restore CS0067

    public override bool IsInitialized { get => true; set { } }
    public override bool IsLoggedInForRanking { get; set; }
    public override bool IsOnline { get; set; }
    public override string SystemMessage { get; set; } = "";

    public override void Initialize() { }

    public override void Update()
    {
        bool reachable = fakeInternetConnection ? fakeInternetConnectionIsUp : NetworkInterface.GetIsNetworkAvailable();
        if (reachable == IsOnline)
            return;

        IsOnline = reachable;
        OnNetworkStateChanged?.Invoke(IsOnline);
    }

    public override string GetPlayerName() => "WMWMWMWMWMWMWMW";
    public override string GetOnlineUserId() => "1024";
    public override string GetLoginToSeeHighscoresStringId() => "menu.highscores.loginpsn";

    public override void CheckOnlineStatus(Action<bool> callback, bool isVerbose) =>
        Log.Info("<color=red>Online status not implemented for this GameSystem.</color>\n");
}
