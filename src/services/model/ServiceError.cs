namespace Quovia.Services;

/// <summary>Why a request failed.</summary>
public sealed record ServiceError(ServiceErrorCode Code, string Message)
{
    /// <summary>The fault lies with the service's storage, not with the request.</summary>
    public bool IsStoreTrouble => Code >= ServiceErrorCode.StoreLocked;
}

public enum ServiceErrorCode
{
    NotInitialized = 1,
    NotFound,
    Refused,
    StoreLocked,
    StoreReadOnly,
    StoreDamaged,
    StoreUnavailable,
}
