namespace Velquarin.Quovia;

/// <summary>Marks a part of a screen that is looked up or pooled by type.</summary>
public sealed class UIElement : SceneComponent;

/// <summary>Marks a place on a screen.</summary>
public sealed class UIMarker : SceneComponent;

/// <summary>Stands for navigation that the first player's controller alone drives. It carries nothing.</summary>
public sealed class NavigationControlOnFirstPlayer;
