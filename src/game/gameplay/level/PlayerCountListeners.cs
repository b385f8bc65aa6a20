using System.Runtime.InteropServices;

namespace Velquarin.Quovia;

/// <summary>Another limit and value for one operating system.</summary>
public readonly record struct PlatformOverride(OSPlatform platform, int playerLimit, int value)
{
    public static PlatformOverride? For(PlatformOverride[] overrides) =>
        overrides.Cast<PlatformOverride?>().Find(candidate => RuntimeInformation.IsOSPlatform(candidate!.Value.platform));
}

/// <summary>Switches its node off when the number of players, which is always one, reaches a limit.</summary>
public sealed class DisableOnNumberOfPlayers : StartListener
{
    public int playerLimit = 2;
    public bool onlyUseOverrides;
    public PlatformOverride[] overrides = [];

    public override void OnStartGame(GameSession gameSession)
    {
        if ((PlatformOverride.For(overrides)?.playerLimit ?? (onlyUseOverrides ? null : playerLimit)) is { } limit)
            Node.IsActive = limit > 1;
    }
}

/// <summary>Marks a part of the HUD that stands in the world.</summary>
public sealed class PlayerHudInWorld : SceneComponent;
