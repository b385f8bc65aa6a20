namespace Velquarin.Quovia;

/// <summary>Names one input element in icon lookups: a binding's path, or an id from a hint's record.</summary>
public readonly record struct InputIdentifier(string elementIdString);
