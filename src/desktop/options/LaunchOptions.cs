using Quovia.Content;

namespace Quovia.Desktop;

/// <summary>What the command line asks for. Without a developer scene, the game itself starts.</summary>
sealed record LaunchOptions(string UserFolder, LocalServiceOptions Service, bool Windowed, bool Verbose, DeveloperScene? Scene);
