namespace Quovia.Services;

/// <summary>A request that a healthy database cannot grant. Its transaction is rolled back.</summary>
sealed class RefusedException(ServiceErrorCode code, string message) : Exception(message)
{
    public ServiceErrorCode Code => code;
}
