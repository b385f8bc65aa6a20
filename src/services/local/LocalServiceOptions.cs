namespace Quovia.Services;

/// <summary>Where the local service keeps its database, who is signed in, and how the game was launched.</summary>
public sealed record LocalServiceOptions(string Folder, string UserName)
{
    /// <summary>The message of the link that the game was started from.</summary>
    public string? Link { get; init; }

    /// <summary>Start from the user's newest invitation.</summary>
    public bool AcceptInvite { get; init; }

    /// <summary>The page whose answer means "online". Without one nothing is sent and the service counts as online.</summary>
    public Uri? ProbeAddress { get; init; }

    /// <summary>How long the probe waits for its page: by default as long as any web request does, 100 s.</summary>
    public TimeSpan ProbeTimeout { get; init; } = TimeSpan.FromSeconds(100);

    /// <summary>How long a request waits for another game to let go of the database.</summary>
    public int LockTimeoutSeconds { get; init; } = 3;

    /// <summary>
    /// For hosts that step frames by hand, faster than any disk: a delivery waits for what is due, so that an answer takes
    /// the same number of frames on every run.
    /// </summary>
    public bool IsLockstep { get; init; }
}
