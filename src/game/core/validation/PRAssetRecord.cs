namespace Velquarin.ProgrammableResource;

/// <summary>
/// An asset record that can check its own authored values. The running game does not ask it to; tools and tests do.
/// </summary>
public abstract class PRAssetRecord : AssetRecord
{
    OperationResultHandler? external_handler;

    /// <summary>The failures of the last validation.</summary>
    public List<OperationResultMessage> validationErrors { get; } = [];

    public virtual void Validate(OperationResultHandler? pHandler)
    {
        external_handler = pHandler;
        validationErrors.Clear();
        OnValidation(LogOperationResult);
        external_handler = null;
    }

    /// <summary>Offers the record's actions to an inspection, as buttons of the <see cref="Inspector"/>.</summary>
    public virtual void DrawCustomEditor() { }

    protected virtual void OnValidation(OperationResultHandler pHandler) { }

    public void LogOperationResult(OperationResultMessage x)
    {
        external_handler?.Invoke(x);
        if (!x.success)
            validationErrors.Add(x);
    }

    public bool AssertNotNull<T>(T? pObject, string pFieldName) =>
        Check(OperationResultMessage.Field<T>(
            pObject is SceneObject live ? live.IsAlive() : pObject is not null, pFieldName, this));

    public bool AssertTrue(bool b, string testName) =>
        Check(new(b, b ? $"Assert success! {testName}" : $"Assert failed: {testName}", this));

    public bool AssertNotEmpty(string? pString, string pFieldName) =>
        pString != "" || Check(new(false, $"string {pFieldName} is empty", this));

    // Records are built in code and have no folder of their own, so there is nothing to find beside them.
    public string GetSceneAssetPathInOwnFolder(string pNameMatch) => "";
    public string GetAssetPathInOwnFolder(string pNameMatch) => "";
    public T? GetAsset<T>(string pPath) where T : class => null;

    bool Check(OperationResultMessage result)
    {
        LogOperationResult(result);
        return result.success;
    }
}
