namespace Velquarin.Modules.LevelModules;

/// <summary>What every level shares: the templates of the things on the track, and the spawn modes.</summary>
public sealed class LevelModule : ApplicationModule;
