/*
 * Gives a test a temporary folder and keeps track of the services opened on it, gathering their
 * warnings in one list. SignIn opens and starts a service, while Open leaves the start to the
 * caller.
 */
namespace Quovia.Tests;

/// <summary>A data folder in which users sign in to the real local service.</summary>
sealed class ServiceFolder : IDisposable
{
    readonly List<LocalPlatformService> services = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("quovia-service-").FullName;

    public string Database => Path.Combine(Folder, "service.db");

    public List<string> Warnings { get; } = [];

    /// <summary>
    /// A one-second lock timeout makes a blocked database show up quickly.
    /// </summary>
    public LocalServiceOptions Options(string user) => new(Folder, user) { IsLockstep = true, LockTimeoutSeconds = 1 };

    public LocalPlatformService Open(LocalServiceOptions options)
    {
        var service = new LocalPlatformService(options);
        service.Warning += Warnings.Add;
        services.Add(service);
        return service;
    }

    public LocalPlatformService SignIn(string user)
    {
        var service = Open(Options(user));
        Assert.Null(service.Start().Error);
        return service;
    }

    public void Dispose()
    {
        // The services go first, since an open database file can keep the folder from being
        // deleted.
        services.ForEach(service => service.Dispose());
        Directory.Delete(Folder, recursive: true);
    }
}
