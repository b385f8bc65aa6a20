namespace GameSystems;

public sealed partial class QuestGameSystem
{
    const float networkFrequence = 10;

    float networkTimer;
    bool hasShownOfflinePrompt;

    public override event Action<string>? OnCustomizedPrompt;

    public override event Action<bool>? OnNetworkStateChanged;

    public override bool IsOnline { get; set; }

    public bool IsConnectedToNetwork => Platform.Service.IsReachable;

    /// <param name="isVerbose">Tell the player about being offline, once for each loss of the connection.</param>
    public override void CheckOnlineStatus(Action<bool>? callback, bool isVerbose)
    {
        if (!IsConnectedToNetwork)
        {
            Report(false);
            return;
        }

        NetworkHelper.PingGoogle((isOnline, _) =>
        {
            // The poll signs in only when it is the one to notice the network, so whoever notices first must.
            if (isOnline && loggedInUser is null)
                UpdateLoggedInUser();

            Report(isOnline);
            if (isVerbose && !isOnline && !hasShownOfflinePrompt)
            {
                hasShownOfflinePrompt = true;
                OnCustomizedPrompt?.Invoke("menu.connection.denied.bread");
            }
        });

        void Report(bool isOnline)
        {
            if (callback is null)
                return;

            IsOnline = isOnline;
            callback(isOnline);
        }
    }

    void PollInternetConnection()
    {
        networkTimer += FrameClock.UnscaledDelta;
        if (networkTimer <= networkFrequence)
            return;

        networkTimer %= networkFrequence;
        DetectNetworkChange();
    }

    void DetectNetworkChange()
    {
        if (IsConnectedToNetwork || !IsOnline)
            NetworkHelper.PingGoogle((isOnline, _) => OnNetworkObserved(isOnline));
        else
            OnNetworkObserved(false);
    }

    void OnNetworkObserved(bool isOnline)
    {
        if (isOnline == IsOnline)
            return;

        // Without a listener the change is left to be noticed again, so that nobody misses it.
        if (OnNetworkStateChanged is { } listeners)
        {
            IsOnline = isOnline;
            listeners(isOnline);
        }

        if (isOnline)
            UpdateLoggedInUser();
        else
            hasShownOfflinePrompt = false;
    }
}
