namespace Velquarin.StoryTellers;

/// <summary>One row of a string table.</summary>
public sealed record StringCollectionEntry(int used, string id, string text);
