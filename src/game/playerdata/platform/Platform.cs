namespace Velquarin.Quovia;

/// <summary>Holds the platform service, delivers its answers early in each frame and closes it with the stage.</summary>
public sealed class Platform : StageSystem
{
    IPlatformService? service;

    /// <summary>The game's id in the platform's store.</summary>
    public static string StoreId { get; set; } = "quovia";

    /// <summary>The service that the host connected; without one, a player alone with their data folder.</summary>
    public static IPlatformService Service => Current.service ?? ConnectHeadless();

    static Platform Current => Stage.Current.System<Platform>();

    /// <summary>Gives the stage its service, before the game first asks for it.</summary>
    public static void Connect(IPlatformService service)
    {
        if (Current.service is not null)
            throw new InvalidOperationException("The stage already has a platform service.");

        Current.service = service;
        service.Warning += text => Log.Warning(text);
    }

    protected override void OnPhase(FramePhase phase)
    {
        if (phase == FramePhase.Loads)
            service?.DeliverAnswers();
    }

    protected override void OnClosed() => service?.Dispose();

    static IPlatformService ConnectHeadless()
    {
        Connect(new LocalPlatformService(new(Machine.Current.DataFolder, "Player") { IsLockstep = true }));
        return Service;
    }
}
