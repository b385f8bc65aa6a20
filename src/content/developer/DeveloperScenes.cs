namespace Quovia.Content;

/// <param name="Shows">A few words for the list in the help.</param>
/// <param name="Open">Opens the scene on the current stage.</param>
public sealed record DeveloperScene(string Name, string Shows, Action Open);

/// <summary>The scenes that only the command line leads to.</summary>
public static class DeveloperScenes
{
    public static IReadOnlyList<DeveloperScene> All { get; } =
    [
        new("gallery", "what the engine can draw, and its widgets", Gallery.Open),
    ];

    public static DeveloperScene? Find(string? name) => All.FirstOrDefault(scene => scene.Name == name);
}
