namespace Velquarin.ProgrammableResource;

/// <summary>Marks a field that an editor shows as a record of its own.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PRAssetRecordProperty : Attribute;
