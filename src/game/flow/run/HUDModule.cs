namespace Velquarin.Modules;

/// <summary>The module of a run's HUD.</summary>
public sealed class HUDModule : ApplicationModule;
