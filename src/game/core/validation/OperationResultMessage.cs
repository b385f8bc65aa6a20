namespace Velquarin.InCommon;

public delegate void OperationResultHandler(OperationResultMessage result);

/// <summary>One finding of a validation, good or bad, and the object it is about.</summary>
public class OperationResultMessage(bool success, string message, object? source)
{
    public readonly bool success = success;
    public readonly string message = message;
    public readonly object? source = source;

    public override string ToString() => $"[ OperationResult success: {success} m: {message} ]";

    internal static OperationResultMessage Field<T>(bool isSet, string fieldName, object source) =>
        new(isSet, $"field {fieldName} ({typeof(T).Name}){(isSet ? "" : " is null")}", source);
}
