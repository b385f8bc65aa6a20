using System.Diagnostics.CodeAnalysis;

namespace Quovia.Services;

/// <summary>The outcome of a request: a value, or the reason there is none.</summary>
public readonly record struct Answer<T>(T? Value, ServiceError? Error = null) where T : notnull
{
    [MemberNotNullWhen(true, nameof(Error))]
    [MemberNotNullWhen(false, nameof(Value))]
    public bool IsError => Error is not null;
}
